/*
 * Builds the business card form and hands its inputs and button to the UI_SendMessage screen.
 * Field makes each input, with a submit that acts like the send button. The name has no change
 * handler, so typing it never affects whether the button is active, and it is not among the inputs
 * given to the lift.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Ar;

public static class SendMessageLayout
{
    // The button stays outside the part that rises, so that it does not slide from under a finger as the keyboard closes.
    public static SceneObject Build() => Kit.Screen<UI_SendMessage>(screen => Kit.Box(
        Kit.Page(
            Kit.Badge(Glyph.SkiPass, Look.Violet),
            Kit.Title("SendMessage_Title").Centered(),
            Kit.Body("SendMessage_Hint").Tinted(Look.Muted).Centered(),
            Kit.Gap(0),
            screen.PersonName = Field(BusinessCardControls.Name, screen),
            screen.Company = Field(BusinessCardControls.Company, screen, screen.CheckCompanyEmpty),
            screen.Email = Field(BusinessCardControls.Email, screen, screen.CheckEmailEmpty),
            screen.Phone = Field(BusinessCardControls.Phone, screen, screen.CheckPhoneEmpty))
            .With(new KeyboardLift { Inputs = [screen.Company, screen.Email, screen.Phone] }),
        screen.Button = Kit.Button(BusinessCardControls.Send, screen.SendButtonPressed).AtBottom(margin: Size.Margin)));

    /// <summary>
    /// Without a changed action the input is left unbound, as for the name; the other three report
    /// each change to their check.
    /// </summary>
    private static UI_InputField_ErrorHandler Field(string term, UI_SendMessage screen, Action? changed = null)
    {
        var field = Kit.Input(term, onSubmit: screen.SendButtonPressed);
        if (changed is not null)
            field.TrackedFeild.Changed.Bind(changed);
        return field;
    }
}
