/*
 * Shows a dialog with two buttons and turns the tap into an answer for a waiting routine. Ask
 * shows the panel and waits until one of the flags is set by a button, then stores the credentials
 * only for option1.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>Asks whether the device should remember the user who has just signed in.</summary>
public sealed class UI_LogIn_RememberQuestion : DialogBase
{
    public bool option1 { get; private set; }

    public bool option2 { get; private set; }

    public static UI_LogIn_RememberQuestion Build()
    {
        var panel = new UI_LogIn_RememberQuestion();
        return Kit.Dialog(Layer.Dialog,
            Kit.Badge(Glyph.Check, Look.Good),
            Kit.Heading("RememberQuestion_Title").Centered(),
            Kit.Body("RememberQuestion_UnderTitle").Tinted(Look.Muted).Centered(),
            Kit.Gap(0),
            Kit.Button("RememberQuestion_ButtonOne", panel.ChoseOption1).Named(SignInControls.Remember),
            Kit.SecondaryButton("RememberQuestion_ButtonTwo", panel.ChooseOption2).Named(SignInControls.DoNotRemember))
            .Named("RememberMe").TextsFrom("RememberQuestion").Hidden().Add(panel);
    }

    /// <summary>
    /// Dismiss decides whether the tap counts: the flag rises only when it returns true, and |=
    /// keeps a flag that is already up.
    /// </summary>
    public void ChoseOption1() => option1 |= Dismiss(ClearOptions);

    public void ChooseOption2() => option2 |= Dismiss(ClearOptions);

    /// <summary>Asks, and ends with the answer. Credentials that cannot be stored do not stop the sign-in.</summary>
    public IEnumerator Ask(string login, string password)
    {
        Show();
        yield return Wait.Until(() => option1 || option2);
        if (option1)
            Log.Guard(() => MainData.SaveLocalCredentials(login, password));
    }

    /// <summary>
    /// Both flags must be down before the next Ask, or its wait would end at once with the former
    /// answer.
    /// </summary>
    private void ClearOptions() => option1 = option2 = false;
}
