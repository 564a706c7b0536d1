/*
 * Click starts a routine that puts a question to the scene's QuestionController and waits for the
 * answer. The deletion sits in the callback given to AccountDialogs.OnRightAnswer, so asking alone
 * removes nothing.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>The consumer edition's button that asks, then removes the downloaded tours.</summary>
public sealed class CashClearClick : Component
{
    public void Click() => StartRoutine(WaitRespond());

    private static IEnumerator WaitRespond()
    {
        var question = QuestionController.InScene;
        question.ReceivedMessage(
            Term("Question"), Term("Detail"), Term("Cancel"), Term("Delete"), colorTriger: true);
        question.Illustrate(MainData.config.Setting("urls", "PopUps_ClearCache"));
        yield return AccountDialogs.OnRightAnswer(question, () =>
        {
            // Does nothing when both caches measure zero and leaves the pictures in place; the
            // event below is recorded either way.
            Cashmanager.DeleteCash();
            Analytics.Record("cache clear");
            Log.Info("Delete cache!");
        });
    }

    private static string Term(string name) => GetLocalization.GetTerm_fromScreens("Settings", "Settings_ClearCache_" + name);
}
