/*
 * Builds the support form and hands its inputs and button to the UI_TechSupport screen. Text
 * changes run the screen's checks, while the button and a submit in the first two inputs share
 * SendButtonPressed. The page's inputs are assigned before the KeyboardLift is created, so its
 * list holds the finished controls; moving the lift ahead of them would give it nulls.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

public static class SupportLayout
{
    private const int MessageLines = 6;

    // The introduction is as high as the lift, so the first input stays in view. The button does not rise with the form.
    public static SceneObject Build() => Kit.Screen<UI_TechSupport>(screen => Kit.Box(
        Kit.Page(
            Kit.Column(Size.Gap, Kit.Badge(Glyph.Support, Look.Violet), Kit.Body("Support_Hint").Tinted(Look.Muted).Centered())
                .Tall(KeyboardLift.Height - Size.Gap),
            screen.Email = Kit.Input(AccountControls.SupportEmail, onSubmit: screen.SendButtonPressed)
                .Telling(screen.CheckEmailEmpty),
            screen.Theme = Kit.Input(AccountControls.SupportTheme, onSubmit: screen.SendButtonPressed)
                .Telling(screen.CheckSubjectEmpty),
            screen.Massage = Kit.Input(AccountControls.SupportMessage, lines: MessageLines).Telling(screen.CheckMessageEmpty),
            Kit.Caption("Support_Logs"))
            .With(new KeyboardLift { Inputs = [screen.Email, screen.Theme, screen.Massage] }),
        screen.Button = Kit.Button(AccountControls.SupportSend, screen.SendButtonPressed).AtBottom(margin: Size.Margin)));

    /// <summary>
    /// Gives the same input back, so that the binding fits inside the assignment to the screen's
    /// property.
    /// </summary>
    private static UI_InputField_ErrorHandler Telling(this UI_InputField_ErrorHandler input, Action changed)
    {
        input.TrackedFeild.Changed.Bind(changed);
        return input;
    }
}
