/*
 * Collects a visitor's name, company, email and phone, mails them as a vCard and then fires the
 * first action of the scenario's current step. Text changes reach the Check methods, which keep
 * three flags in one tuple and switch the button by them. SendButtonPressed checks the required
 * inputs again, stores the QR picture for others to read, and calls SendEmail. FireFirstAction
 * runs only after a mail that was sent; a failed one just notifies, and the form stays for another
 * try.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Ar;

/// <summary>The form of a send-message step: it mails the visitor's business card and moves the scenario on.</summary>
public sealed class UI_SendMessage : ScreenBase
{
    public const string Tag = "SendMessage";

    private const int QrSize = 400;

    /// <summary>
    /// Which required inputs hold text. Only SetFilled writes it, since the button's state follows
    /// from its changes.
    /// </summary>
    private (bool Email, bool Company, bool Phone) filled;

    /// <summary>
    /// Gives the support address until another one is set.
    /// </summary>
    public static string TargetEmail { get => field ?? BuildSettings.SupportAddress; set; }

    /// <summary>The QR picture of the last card sent.</summary>
    public static Texture? Outuput_QRCode { get; internal set; }

    public override string ScreenTag => Tag;
    public override ScreenPosition Position => ScreenPosition.AboveAll;
    public override char RightIcon => Glyph.Close;

    public UI_InputField_ErrorHandler PersonName { get; set; } = null!;

    public UI_InputField_ErrorHandler Company { get; set; } = null!;

    public UI_InputField_ErrorHandler Email { get; set; } = null!;

    public UI_InputField_ErrorHandler Phone { get; set; } = null!;

    public OstrelButton Button { get; set; } = null!;

    /// <summary>
    /// Looked up at each use; the members that use it count on a controller being in the scene.
    /// </summary>
    private static ARControllerNew controller => ARControllerNew.InScene!;

    /// <summary>
    /// Adds a signed-in user's address before escaping, so that it is escaped too. The ampersand is
    /// replaced first: done last, it would turn "&lt;" into "&amp;amp;lt;". Either outcome lifts
    /// the loading cover.
    /// </summary>
    public static void SendEmail(string subject, string body, Action callback)
    {
        if (MainData.user.isLoggedIn)
            body += "\nFrom: " + MainData.user.Attribute(UserAttributes.Email);
        UI_LoadingManager.ActivateWithTerm("Loading_SendingMessage");

        // Every mail goes out as HTML, and this one holds what the visitor typed.
        var html = body.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");
        MainData.SendMailAsync(TargetEmail, TargetEmail, subject, html, sent =>
        {
            UI_LoadingManager.DeactivateLoading();
            var term = sent ? "SendMessage_SendMessage_success" : "SendMessage_SendMessage_fail";
            OstrelNotificationController.CallNotification(sent, GetLocalization.GetTerm_fromScreens(Tag, term));
            if (sent)
                callback();
        });
    }

    public override void TopBumper_RightButton_Click() => EmptyPanelController.AskToLeave(controller);

    public void SendButtonPressed()
    {
        // Count visits all three inputs, where Any would stop at the first empty one, so one press
        // can flag every gap.
        if (!MayAct() || new[] { Email, Company, Phone }.Count(input => !IsGiven(input)) > 0)
            return;

        // A card too long for a QR code is still worth sending.
        Outuput_QRCode = VCard.getQR(PersonName.Text, Company.Text, "", Email.Text, Phone.Text, QrSize, QrSize);
        if (Outuput_QRCode is null)
            Log.Warning("The card is too long for a QR code; it is mailed without one.");
        SendEmail("Vcard", VCard.MakeCard(PersonName.Text, Company.Text, "", Email.Text, Phone.Text), FireFirstAction);
    }

    public void CheckEmailEmpty() => SetFilled(filled with { Email = Email.Text.Length > 0 });

    public void CheckCompanyEmpty() => SetFilled(filled with { Company = Company.Text.Length > 0 });

    public void CheckPhoneEmpty() => SetFilled(filled with { Phone = Phone.Text.Length > 0 });

    protected override void OnLoading() => Company.Text = Phone.Text = "";

    private static bool IsGiven(UI_InputField_ErrorHandler input) =>
        input.CheckOnEmpty(() => input.SetError(GetLocalization.GetTerm_fromScreens("LoginErrors", "LoginErrors_Necessary")));

    private void SetFilled((bool, bool, bool) now)
    {
        // Further letters in a filled input leave the tuple equal and the button untouched. Going
        // from (true, true, false) to (true, true, true) activates it, and clearing any input
        // turns it off.
        if (now != filled)
            Button.Active = now is (true, true, true);
        filled = now;
    }

    private void FireFirstAction()
    {
        // The mail's answer can arrive after the form is gone, so the owner is tested before the
        // controller is touched. A step without actions leaves the scenario where it is.
        if (Owner.IsLive && controller.currentStep?.actions.FirstOrDefault() is { } action)
            controller.MakeTransition(action.tag);
    }
}
