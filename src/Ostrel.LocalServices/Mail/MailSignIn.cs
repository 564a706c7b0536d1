using Ostrel.LocalServices.Hosting;
using Ostrel.LocalServices.Security;

namespace Ostrel.LocalServices.Mail;

/// <summary>
/// The mail account's password check. Wrong tries are counted by the name asked for across connections, so that a
/// new connection gives no new guesses; once they are spent, even the right password is refused for a while.
/// </summary>
internal sealed class MailSignIn(ServiceContext context, AccessKey account)
{
    private readonly Attempts _wrongTries =
        new(context, "wrong mail password", context.Limits.MailSignInTries, context.Limits.MailSignInWindow);

    public bool Admits(string user, string password)
    {
        var key = user.ToLowerInvariant();
        if (_wrongTries.AreSpent(key))
        {
            return false;
        }

        if (user == account.Id && Secrets.AreEqual(password, account.Secret))
        {
            _wrongTries.Forget(key);
            return true;
        }

        _wrongTries.Add(key);
        return false;
    }
}
