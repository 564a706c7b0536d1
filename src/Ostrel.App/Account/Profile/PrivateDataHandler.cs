/*
 * Asks before deleting, then works in a fixed order: cloud data, account, local values, sign-out.
 * Each step starts from the callback of the one before it. A failure in either cloud step ends in
 * GiveUp, which logs it and takes the loading indicator down.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>The button that deletes the account and everything that the cloud holds for it.</summary>
public sealed class PrivateDataHandler : Component
{
    /// <summary>
    /// Visibility is set at the start and whenever this is called; it does not follow a later
    /// sign-in by itself.
    /// </summary>
    public void ShowIfSignedIn() => Owner.Active = MainData.user.isLoggedIn;

    public const string PictureKey = "PopUps_DeleteData";

    public void CallPrivateDataRemovingQuestion()
    {
        var question = QuestionController.InScene;
        question.ReceivedMessage(Term("Question"), Term("Yes"), Term("No"), colorTriger: false, DeleteData);
        question.Illustrate(MainData.config.Setting("urls", PictureKey));
    }

    protected override void OnStart() => ShowIfSignedIn();

    private static void DeleteData()
    {
        // Stays up across both cloud calls. On success SignOut.Everywhere takes it down, on
        // failure GiveUp does, so a new exit from this path must do the same.
        UI_LoadingManager.ActivateLoading("");
        MainData.DeleteAllUserData(isDeleted =>
        {
            if (isDeleted)
                MainData.user.DeleteUser(OnAccountDeleted);
            else
                GiveUp("Data deletion error!");
        });
    }

    private static void OnAccountDeleted(bool isDeleted)
    {
        // Runs even when deleting the account failed, because the data in the cloud is already
        // gone by then.
        MainData.customData.ClearValues();
        if (!isDeleted)
        {
            GiveUp("User deletion error!");
            return;
        }
        Log.Info("User deleted successfully.");
        SignOut.Everywhere();
    }

    private static string Term(string name) => GetLocalization.GetTerm_fromScreens("Settings", "Settings_Delete_" + name);

    private static void GiveUp(string logLine)
    {
        Log.Error(logLine);
        UI_LoadingManager.DeactivateLoading();
    }
}
