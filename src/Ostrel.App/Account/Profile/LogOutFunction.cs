using System.Collections;

namespace Ostrel.App.Account;

/// <summary>A sign-out button that asks first.</summary>
public sealed class LogOutFunction : Component
{
    public static LogOutFunction? instance { get => field.OrNone(); private set; }

    public static void Click()
    {
        Analytics.Record("logout - clicks logout");
        instance?.StartRoutine(WaitRespond());
    }

    protected override void OnStart() => instance = this;

    private static IEnumerator WaitRespond()
    {
        var question = QuestionController.InScene;
        question.ReceivedMessage("Выйти из профиля?", "Отмена", "Выйти", colorTriger: false);
        question.Illustrate(MainData.config.Setting("urls", "PopUps_LogOff"));
        yield return AccountDialogs.OnRightAnswer(question, () => SignOut.LogOff());
    }
}
