using System.Net;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Account;

/// <summary>The form that mails a visitor's message to support, with the app's logs attached.</summary>
public sealed class UI_TechSupport : ScreenBase
{
    private bool emailNotEmpty;
    private bool subjectNotEmpty;
    private bool messageNotEmpty;

    public override string ScreenTag => AccountScreens.Support;
    public override string Name => "Поддержка";
    public override ScreenPosition Position => ScreenPosition.AboveAll;
    public override char LeftIcon => Glyph.Back;

    public UI_InputField_ErrorHandler Email { get; set; } = null!;

    public UI_InputField_ErrorHandler Theme { get; set; } = null!;

    public UI_InputField_ErrorHandler Massage { get; set; } = null!;

    public OstrelButton Button { get; set; } = null!;

    public static void SendEmail(string subject, string message)
    {
        UI_LoadingManager.ActivateWithTerm("Loading_SendingMessage");
        try
        {
            var html = WebUtility.HtmlEncode(message).ReplaceLineEndings("<br>");
            ErrorReport.Send(subject, html, DebugFileWriter.LogFileName, withLastRun: true, ShowOutcome);
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
            ShowOutcome(sent: false);
        }
    }

    public override void TopBumper_LeftButton_Click() => AccountScreens.FadeTo(AccountScreens.Profile);

    public void SendButtonPressed()
    {
        // No short circuit: every faulty input is flagged at once.
        if (Email.HoldsEmail("LoginErrors_Format_Email") & Theme.IsFilled() & Massage.IsFilled())
            SendEmail($"From: {Email.Address}  {Theme.Text}", Massage.Text);
    }

    public void CheckEmailEmpty() => Track(Email, ref emailNotEmpty);

    public void CheckSubjectEmpty() => Track(Theme, ref subjectNotEmpty);

    public void CheckMessageEmpty() => Track(Massage, ref messageNotEmpty);

    protected override void OnLoading()
    {
        if (MainData.user.isLoggedIn && !MainData.config.HasTicketing)
            Email.Text = MainData.user.Attribute(UserAttributes.Email) ?? "";
        Theme.Text = Massage.Text = "";
        CheckMessageEmpty();
    }

    private static void ShowOutcome(bool sent)
    {
        UI_LoadingManager.DeactivateLoading();
        var term = sent ? "Notification_SendMessage_success" : "Notification_SendMessage_fail";
        OstrelNotificationController.CallNotification(sent, GetLocalization.GetTerm_fromScreens("Notification", term));
    }

    private void Track(UI_InputField_ErrorHandler input, ref bool notEmpty)
    {
        if (notEmpty == input.Text.Length > 0)
            return;
        notEmpty = !notEmpty;
        Button.Active = emailNotEmpty && subjectNotEmpty && messageNotEmpty;
    }
}
