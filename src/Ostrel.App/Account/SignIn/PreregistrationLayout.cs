/*
 * Lays out the two screens of the sign-in start: the first asks for a phone number or e-mail
 * address and offers the social providers, the second takes a card or code. Each method hands its
 * controls to the screen object and wires taps to that screen's methods, so the behaviour lives
 * there. Both place their content below the same hero through UnderHero.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

public static class PreregistrationLayout
{
    public static SceneObject Build() => Kit.Screen<UI_Preregistration>(screen =>
    {
        // One word selects both the input's term and the hint's: with ticketing they end in
        // "Phone", otherwise in "Email". The control keeps the name SignInControls.Email in either
        // case.
        var road = MainData.config.HasTicketing ? "Phone" : "Email";
        screen.Email = Kit.Input("Preregistration_Input_" + road, onSubmit: screen.ButtonNext).Named(SignInControls.Email);
        // Tied to the input's tracked field, so the input has to be created first.
        screen.MainButton = Kit.Button("Preregistration_Next", screen.ButtonNext).Named(SignInControls.Next)
            .Needing(screen.Email.TrackedFeild);
        return Kit.Box(
            UnderHero(
                Kit.Title("Preregistration_Title"),
                Kit.Body("Preregistration_Hint_" + road).Tinted(Look.Muted),
                Kit.Gap(0),
                screen.Email,
                screen.MainButton,
                Kit.Spring(),
                Kit.Row(Size.Gap, Kit.Divider().Growing(), Kit.Caption("Preregistration_Social"), Kit.Divider().Growing()),
                screen.GoogleIcon = Provider("Google", screen.LogInGoogle),
                screen.AppleIcon = Provider("Apple", screen.LoginApple),
                Kit.Row(Size.Gap,
                    Provider("VK", screen.LogInVk).Growing(), Provider("Facebook", screen.LogInFacebook).Growing())),
            screen.RememberMe = UI_LogIn_RememberQuestion.Build());
    }, Ground.Bleed, Motions.Rise);

    /// <summary>
    /// The title, the text under it and the two buttons get no words here, and both inputs are
    /// always built; the screen holds references to them all. Submitting either input does the same
    /// as tapping the main button.
    /// </summary>
    public static SceneObject Code() => Kit.Screen<UI_Preregistration_code>(screen => UnderHero(
        screen.Title = Kit.Title(),
        screen.UnderTitle = Kit.Body().Tinted(Look.Muted),
        Kit.Gap(0),
        screen.MainInput = Kit.Input("PreregistrationCode_Card", onSubmit: screen.MainButtonClick)
            .Named(SignInControls.CardInput),
        screen.CodeInput = Kit.Input("PreregistrationCode_Code", InputKind.Integer, screen.MainButtonClick)
            .Named(SignInControls.CodeInput),
        screen.MainButton = Kit.Button(onTap: screen.MainButtonClick).Named(SignInControls.MainButton).Needing(),
        screen.AdditionalButton = Kit.SecondaryButton(onTap: screen.AdditionalButtonClick).Named(SignInControls.AdditionalButton),
        screen.CancelButton = Kit.Link("PreregistrationCode_Cancel", screen.TopBumper_RightButton_Click)), Ground.Bleed);

    /// <summary>
    /// The page grows to take the height that the hero leaves, which gives the spring on the first
    /// screen room to push the providers down.
    /// </summary>
    private static SceneObject UnderHero(params IEnumerable<SceneObject> content) =>
        Kit.Column(Size.Gap, AccountKit.Hero(), Kit.Page(content).Growing());

    private const float MarkSize = 72;

    /// <summary>A provider's button: its name beside a mark of the app's own, the name's first letter on a disc.</summary>
    private static SceneObject Provider(string name, Action signIn) =>
        Kit.Row(Size.Gap, Mark(name), Kit.Strong().Saying(name).Tinted(Look.Ink))
            .Along(Align.Center).Padded(new Insets(36, Size.Gap)).AtLeast(Size.Tap)
            .Named(name).Backed(Look.White).OnTap(signIn).With(Kit.Outline(Look.Line));

    /// <summary>
    /// The slice needs at least one letter; the names passed in are the fixed provider names above,
    /// so "Google" gives "G". The mark is untouchable, so that the tap belongs to the button around
    /// it.
    /// </summary>
    private static SceneObject Mark(string name) => Kit.Box(
            Kit.Fill(Look.Indigo, Picture.Round),
            Kit.Strong().Saying(name[..1]).Tinted(Look.White).Centered())
        .Named("Mark").Sized(MarkSize, MarkSize).Untouchable();
}
