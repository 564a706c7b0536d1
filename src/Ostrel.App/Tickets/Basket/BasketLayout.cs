/*
 * Builds the basket screen's objects in code and hands each part to the BasketOrder, OrderTitle or
 * SwitchHandler that drives it. Many parts are assigned inside the argument lists that place them,
 * so the order of evaluation matters. Build prepares the row template and the button's labels
 * first, then lays out the scrolling rows with the payment block below them. BasketOrder later
 * copies the template once for each row of the order.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Storage;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Tickets;

public static class BasketLayout
{
    /// <summary>
    /// Serves both as the size the drawings are rendered at and as the size of the row's picture,
    /// so the two match.
    /// </summary>
    private const int LogoSide = 168;

    /// <summary>
    /// File names without folder or extension: "sail" is read from Tickets/sail.svg.
    /// </summary>
    private static readonly string[] Logos = ["sail", "sun", "tower", "star"];

    // Painted on a worker: the picture library's first use takes a third of a second, and every launch builds this screen.
    private static readonly Ahead<Texture[]> LogoDrawings =
        new(() => [.. Logos.Select(name => Texture.FromSvg(PackagedAssets.ReadText($"Tickets/{name}.svg"), LogoSide))]);

    public static SceneObject Build() => Kit.Screen<BasketOrder>(screen =>
    {
        screen.RowTemplate = Row();
        LogoDrawings.Start();
        // Passed as a function, so the drawings are asked for only when a row picks its logo, not
        // while the screen is built.
        screen.Logos = () => LogoDrawings.Value;
        // Has to come before PayModes is called below, which puts the owners of these labels into
        // the purchase button. The same list is later used to recolour them.
        screen._purchaseButtonTexts.AddRange(
            [screen.PayLabel = Kit.Strong("BasketPage_pay").Growing(),
                screen._mainPriceText = Kit.Heading().Named(TicketControls.Total)]);
        return Kit.Column(0,
            Kit.Scroll(Kit.Page(
                screen._contentTransform = Kit.Column(Size.Gap).Named("Rows"),
                screen.EmptyNotice = Kit.Empty(Glyph.Basket, "BasketPage_empty_title", "BasketPage_empty_hint").Hidden(),
                screen._backButton = Kit.Link(TicketControls.BasketBack))),
            screen.PayModes = PayModes(screen));
    });

    /// <summary>
    /// Fills the switch, label and cover properties that BasketOrder.Init relies on, so it has to
    /// run before Init.
    /// </summary>
    private static SceneObject PayModes(BasketOrder screen) => Kit.Column(Size.Tight,
        Kit.Divider().AtTop(Size.Hairline),
        Mode("BasketPage_deposit_hint", screen._depositSwitcherText = Kit.Strong(),
            screen._depositSwitchHandler = Switch(TicketControls.DepositSwitch), screen._depositSwitcherBlock = Cover()),
        Mode("BasketPage_bonus_hint", screen._bonusSwitcherText = Kit.Strong(),
            screen._bonusSwitchHandler = Switch(TicketControls.BonusSwitch), screen._bonusSwitcherBlock = Cover()),
        Kit.Gap(Size.Tight),
        screen._purchaseButton = TicketKit.SumButton(TicketControls.Pay, screen.Pay,
            screen._purchaseButtonTexts.Select(text => text.Owner)))
        .Padded(new Insets(Size.Margin, Size.Gap, Size.Margin, Size.Margin)).Backed(Look.White, radius: 0);

    private static SceneObject Mode(string hintTerm, Label label, SwitchHandler handler, SceneObject cover) =>
        Kit.Row(Size.Gap, Kit.Column(6, label, Kit.Caption(hintTerm)).Growing(), handler, cover);

    /// <summary>
    /// A translucent white layer that fades a payment row. FitPayMode activates it while that way
    /// of paying is not available.
    /// </summary>
    private static SceneObject Cover() => Kit.Fill(Look.White.WithAlpha(0.55f)).Named(nameof(Cover)).Filling();

    private static SwitchHandler Switch(string name)
    {
        // The left knob shows and the right one is hidden, which matches the closed state a
        // SwitchHandler starts in.
        var handler =
            new SwitchHandler { _toggleOffObject = Knob(Anchor.MiddleLeft), _toggleOnObject = Knob(Anchor.MiddleRight).Hidden() };
        var track = Kit.Box(handler._toggleOffObject, handler._toggleOnObject).Backed(Look.Line, Picture.Round)
            .Filling(new Insets(0, 27));
        var root = Kit.Box(track).Named(name).Sized(Size.Tap, Size.Tap);
        (handler._backgroundImage, handler._clickButton) = (track.Require<Picture>(), root.Add<Button>());
        // The handler is added last because its OnCreated subscribes to the button and paints the
        // knobs and the track, so all four properties have to be set by then.
        return root.Add(handler);

        static SceneObject Knob(Anchor side) => Kit.Fill(Look.White, Picture.Round).At(side, 6, 0, 66, 66);
    }

    private static SceneObject Row() => Kit.Part<OrderTitle>("Order", row => Kit.Row(Size.Gap,
        row._logoImage = Kit.Image(radius: Size.Gap).Sized(LogoSide, LogoSide),
        Kit.Column(6, row._nameText = Kit.Strong().Lines(3), row._priceText = Kit.Body().Tinted(Look.Muted)).Growing(),
        Kit.Row(0,
            row._decreaseButton = TicketKit.Minus(row.Decrease),
            row._countText = Kit.Heading().Centered().Named("Count").Wide(96),
            row._increaseButton = TicketKit.Plus(row.Increase)))
        .Padded(Size.Gap).Backed(Look.White, shadow: Size.Shadow));
}
