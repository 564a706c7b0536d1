/*
 * Issues codes for an account, mails them in Russian and English, and redeems what the user sends
 * back. The purpose decides the lifetime, the text and the recipient, and together with the
 * account's id it forms the key under which the code is kept. Send must come before Redeem with
 * the same account and purpose, or the keys won't meet. Failures leave as ServiceException, whose
 * codes tell a wrong code from an expired one and from too many attempts.
 */
using Ostrel.LocalServices.Hosting;
using Ostrel.LocalServices.Security;

namespace Ostrel.LocalServices.Users;

/// <summary>Mails an account its codes, and checks them when they come back.</summary>
internal sealed class AccountLetters(ServiceContext context)
{
    public const string ConfirmationPath = "/confirmUser";

    private const string Sender = "no-reply@velmarra.example";

    public void Send(Account account, CodePurpose purpose)
    {
        // A reset code lasts one hour, the others a day.
        var lifetime = TimeSpan.FromHours(purpose == CodePurpose.PasswordReset ? 1 : 24);
        // Issue answers null when it refuses a further code; the throw then comes before any mail
        // is delivered.
        var code = context.Codes.Issue(KeyOf(account, purpose), lifetime) ?? throw LimitExceeded();
        var (subject, text) = purpose switch
        {
            CodePurpose.SignUp => (
                "Подтвердите почту · Confirm your e-mail",
                "Добро пожаловать в Вельмарру! Чтобы закончить регистрацию, откройте ссылку.\n"
                + $"Welcome to Velmarra! Open this link to finish signing up.\n\n{LinkFor(account, code)}"),
            CodePurpose.PasswordReset => (
                "Новый пароль · New password",
                $"Ваш код для смены пароля.\nYour code for setting a new password.\n\n{code}"),
            _ => (
                "Новый адрес · New address",
                $"Ваш код для подтверждения нового адреса.\nYour code for confirming the new address.\n\n{code}"),
        };
        // After a change of address, Email is the new one and still unproved. A reset code
        // therefore goes to the proved address, while a NewEmail code must go to the new one,
        // since its return is the proof.
        var to = purpose == CodePurpose.PasswordReset ? account.ResetAddress : account.Email;
        context.Inbox.DeliverMail(Sender, to, subject, text);
    }

    /// <summary>
    /// Returns quietly when the code is accepted and throws otherwise, so callers may change the
    /// account only after this call. Any result other than wrong or expired is reported as the
    /// attempt limit.
    /// </summary>
    public void Redeem(Account account, CodePurpose purpose, string code)
    {
        var check = context.Codes.Redeem(KeyOf(account, purpose), code);
        if (check != CodeCheck.Accepted)
        {
            throw check switch
            {
                CodeCheck.Wrong => CodeMismatch(),
                CodeCheck.Expired =>
                    new ServiceException("ExpiredCodeException", "Invalid code provided, please request a code again."),
                _ => LimitExceeded(),
            };
        }
    }

    public static ServiceException CodeMismatch() =>
        new("CodeMismatchException", "Invalid verification code provided, please try again.");

    public static ServiceException LimitExceeded() =>
        new("LimitExceededException", "Attempt limit exceeded, please try after some time.");

    /// <summary>
    /// The user name is escaped because an e-mail address may hold characters such as "+", which a
    /// query string would read as a space.
    /// </summary>
    private string LinkFor(Account account, string code) =>
        $"{context.Origin}{ConfirmationPath}?user_name={Uri.EscapeDataString(account.UserName)}&confirmation_code={code}";

    /// <summary>
    /// With the purpose in the key, a sign-up code can't be redeemed as a password reset. The key
    /// for account id 42 would be "PasswordReset 42".
    /// </summary>
    private static string KeyOf(Account account, CodePurpose purpose) => $"{purpose} {account.Id}";
}
