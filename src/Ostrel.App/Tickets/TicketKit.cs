using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Tickets;

/// <summary>The widgets that the ticketing screens share.</summary>
internal static class TicketKit
{
    /// <summary>The room that a list leaves at its end for a button that floats over it.</summary>
    public const float FootRoom = Size.Tap + Size.Gap;

    /// <summary>A gold button with what it does on the left and a sum on the right.</summary>
    public static SceneObject SumButton(string name, Action onTap, params IEnumerable<SceneObject> content) =>
        Kit.Row(Size.Tight, content).Named(name).Padded(new Insets(Size.Margin, Size.Gap)).AtLeast(Size.Tap)
            .Backed(Look.Gold).OnTap(onTap);

    public static Button Minus(Action onTap) => Kit.IconButton(Glyph.Minus, onTap, Look.Lilac).Named(TicketControls.Minus);

    public static Button Plus(Action onTap) => Kit.IconButton(Glyph.Plus, onTap, Look.Gold, Look.Ink).Named(TicketControls.Plus);

    public static SceneObject SignInPanel(string screenTag, char glyph, OstrelButton button) => Kit.Card(
        Kit.Badge(glyph, Look.Violet),
        Kit.Heading(screenTag + "_login_title").Centered(),
        Kit.Body(screenTag + "_login_hint").Tinted(Look.Muted).Centered(),
        button.Named(TicketControls.SignIn)).Named("SignInPanel");

    public static SceneObject Success(string screenTag, params IEnumerable<SceneObject> buttons) => Kit.Page(
    [
        Kit.Spring(),
        Kit.Badge(Glyph.Good, Look.Good, 312),
        Kit.Gap(Size.Gap),
        Kit.Title(screenTag + "_title").Centered(),
        Kit.Body(screenTag + "_hint").Tinted(Look.Muted).Centered(),
        Kit.Spring(),
        .. buttons,
    ]);
}
