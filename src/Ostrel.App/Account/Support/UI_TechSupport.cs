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
    /// <summary>How long, in the app's time, the form waits for its mail before it says that the mail was not sent.</summary>
    public const float MailPatience = 20;

    private MailAttempt? attempt;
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

    /// <summary>Mails the form. The attempt that it gives reports once: the mail's own outcome, or a give-up.</summary>
    public static MailAttempt SendEmail(string subject, string message)
    {
        var mail = new MailAttempt(Clock.Time + MailPatience);
        UI_LoadingManager.ActivateWithTerm("Loading_SendingMessage");
        try
        {
            var html = WebUtility.HtmlEncode(message).ReplaceLineEndings("<br>");
            ErrorReport.Send(subject, html, DebugFileWriter.LogFileName, withLastRun: true, mail.End, mail.Cancelled);
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
            mail.End(sent: false);
        }

        return mail;
    }

    public override void TopBumper_LeftButton_Click() => AccountScreens.FadeTo(AccountScreens.Profile);

    public void SendButtonPressed()
    {
        // No short circuit: every faulty input is flagged at once.
        if (Email.HoldsEmail("LoginErrors_Format_Email") & Theme.IsFilled() & Massage.IsFilled())
            attempt = SendEmail($"From: {Email.Address}  {Theme.Text}", Massage.Text);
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

    // A mail server that never answers would keep the form covered for as long as the mail client waits.
    protected override void OnFrame()
    {
        if (attempt is { IsEnded: false } mail && Clock.Time >= mail.GiveUpAt)
        {
            Log.Warning("UI_TechSupport: the mail server has not answered in time; the mail is given up");
            mail.End(sent: false);
        }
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

    /// <summary>A mail of the form under way. The first end counts; a later one, such as the cancelled send's, is dropped.</summary>
    public sealed class MailAttempt(double giveUpAt)
    {
        private readonly CancellationTokenSource cancel = new();

        public double GiveUpAt => giveUpAt;

        public bool IsEnded { get; private set; }

        public CancellationToken Cancelled => cancel.Token;

        public void End(bool sent)
        {
            if (IsEnded)
                return;
            IsEnded = true;
            cancel.Cancel();
            ShowOutcome(sent);
        }
    }
}
