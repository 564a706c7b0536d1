using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

internal static class AccountDialogs
{
    /// <summary>Shows the two-button dialog whose picture and terms are configured under this key.</summary>
    public static void Ask(string key, Action first, Action? second = null)
    {
        ARPopUp.ChosePanelStateStatic(
            MainData.config.Setting("urls", key),
            Term("Body"), Term("Title"), Term("ButtonOne"), Term("ButtonTwo"), first, second);

        string Term(string part) => GetLocalization.GetTerm_fromScreens("PopUps", $"{key}_{part}");
    }

    /// <summary>Waits for the answer to a question that is shown, acts if it is the right-hand one, and closes it.</summary>
    public static IEnumerator OnRightAnswer(QuestionController question, Action action)
    {
        yield return Wait.Until(() => question.IsAnswered);
        if (question.Right)
            action();
        else
            Log.Info(question.Left ? "Cancel operation" : "No respond!");
        question.Close();
    }
}
