using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>The widgets that the account's layouts share.</summary>
internal static class AccountKit
{
    public const float HeroHeight = 600;

    /// <summary>A white card of rows that reach its edges.</summary>
    public static SceneObject List(params IEnumerable<SceneObject> rows) =>
        Kit.Column(0, rows).Named(nameof(List)).Padded(new Insets(0, Size.Tight)).Backed(Look.White, shadow: Size.Shadow);

    public static SceneObject ListRow(params IEnumerable<SceneObject> children) =>
        Kit.Row(Size.Gap, children).Padded(new Insets(36, 0)).AtLeast(Size.Tap);

    public static Icon Chevron() => Kit.Icon(Glyph.Chevron, Look.Muted, 54);

    /// <summary>The picture at the top of the sign-in pages.</summary>
    public static SceneObject Hero() => Kit.Frame(0,
        Kit.Fill(Look.Indigo),
        Kit.Photo().Owner.With(new ConfiguredPicture { Key = "SignIn_Header" })).Named(nameof(Hero)).Tall(HeroHeight);

    /// <summary>A password input with the eye that shows what was typed.</summary>
    public static UI_InputField_ErrorHandler Password(string? term, Action onSubmit)
    {
        var icon = Kit.Icon(color: Look.Muted).At(Anchor.MiddleRight, 0, 0, Size.Icon, Size.Icon);
        var toggle = new ChanggeInputFieldType { Icon = icon };
        var eye = Kit.Box(toggle.Icon).Named("Eye").Sized(Size.Tap, Size.Tap).With(toggle).OnTap(toggle.Click);
        var field = Kit.Input(term, InputKind.Password, onSubmit, eye);
        toggle.Input_field = field.TrackedFeild;
        return field;
    }

    /// <summary>Keeps the button inactive while one of the inputs is empty.</summary>
    public static OstrelButton Needing(this OstrelButton button, params IEnumerable<TextInput> inputs) =>
        button.Owner.With(new ButtonGate { Inputs = [.. inputs] }).Require<OstrelButton>();
}
