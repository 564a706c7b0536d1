/*
 * Asks for confirmation before signing out, in a routine that runs on the component registered in
 * a static instance. The click handler is static and reaches the scene through that instance; with
 * none registered it records the click and stops. Only the answer callback leads on to
 * SignOut.LogOff.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>A sign-out button that asks first.</summary>
public sealed class LogOutFunction : Component
{
    public static LogOutFunction? instance { get => field.OrNone(); internal set; }

    public static void Click()
    {
        Analytics.Record("logout - clicks logout");
        instance?.StartRoutine(WaitRespond());
    }

    protected override void OnStart() => instance = this;

    private static string Term(string name) => GetLocalization.GetTerm_fromScreens("Profile", "Profile_SignOut_" + name);

    private static IEnumerator WaitRespond()
    {
        var question = QuestionController.InScene;
        question.ReceivedMessage(Term("Question"), Term("Cancel"), Term("Confirm"), colorTriger: false);
        question.Illustrate(MainData.config.Setting("urls", "PopUps_LogOff"));
        yield return AccountDialogs.OnRightAnswer(question, () => SignOut.LogOff());
    }

    // A static reference would keep the scene's objects and pictures alive after the scene.
    protected override void OnDestroyed()
    {
        // A newer button may have registered itself before this one is destroyed; the check keeps
        // its registration.
        if (instance == this)
            instance = null;
    }
}
