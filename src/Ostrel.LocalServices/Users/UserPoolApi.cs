/*
 * Answers the user pool's JSON operations, from sign-up and sign-in to password changes and
 * deletion, and serves the page that confirms an account by link. Map wraps each handler so that
 * the client id is checked, or the account is found from its access token, before the handler
 * runs. Handlers run while holding pool.Gate, except those that hash or compare passwords: these
 * take the gate in short sections, leave the slow work outside, and look the account up again
 * before changing it. Refusals travel as ServiceException, and mailed codes are sent and redeemed
 * through one shared AccountLetters.
 */
using Ostrel.LocalServices.Hosting;
using Ostrel.LocalServices.Identities;
using Ostrel.LocalServices.Pages;
using Ostrel.LocalServices.Security;

namespace Ostrel.LocalServices.Users;

/// <summary>The user pool's operations, and the page behind the confirmation link.</summary>
internal sealed class UserPoolApi(ServiceContext context, UserPool pool, IOutsideIssuer[] issuers) : ILocalService
{
    private const int MaxPasswordChangeTries = 5;
    private const int MaxWrongPasswords = 5;

    private static readonly TimeSpan PasswordChangeWindow = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan WrongPasswordWindow = TimeSpan.FromMinutes(15);
    /// <summary>
    /// The shared answer of operations that have nothing to report beyond their success.
    /// </summary>
    private static readonly object Done = new();

    // Spent on names that belong to nobody as well, so that the answers tell no account apart from a wrong password.
    private static readonly Lazy<PasswordHash> NobodysPassword = new(() => PasswordHash.Of(Guid.NewGuid().ToString()));

    private readonly AccountLetters _letters = new(context);
    /// <summary>
    /// Keyed by account id, or by the lower-cased name when there is no such account; see TakeTry.
    /// </summary>
    private readonly Attempts _wrongPasswords = new(context, "wrong password", MaxWrongPasswords, WrongPasswordWindow);

    /// <summary>
    /// An operation added here holds the gate for its whole run unless it passes isLocked: false.
    /// Its handler must then call Locked around every step that reads and changes an account
    /// together.
    /// </summary>
    public void Map(Routes routes)
    {
        var targets = new JsonTargets(routes, "UserPool", "AWSCognitoIdentityProviderService");
        ForClient("SignUp", SignUp, isLocked: false);
        ForClient("ConfirmSignUp", request => ConfirmSignUp(request.Username, request.ConfirmationCode));
        ForClient("ResendConfirmationCode", ResendConfirmationCode);
        ForClient("InitiateAuth", InitiateAuth, isLocked: false);
        ForClient("ForgotPassword", ForgotPassword);
        ForClient("ConfirmForgotPassword", ConfirmForgotPassword, isLocked: false);
        ForOwner("GetUser", (account, _) => Describe(account));
        ForOwner("UpdateUserAttributes", UpdateAttributes);
        ForOwner("VerifyUserAttribute", VerifyAttribute);
        ForOwner("ChangePassword", ChangePassword, isLocked: false);
        ForOwner("DeleteUser", (account, _) => Delete(account));
        ForOwner("GlobalSignOut", (account, _) => SignOut(account));
        routes.Service("UserPoolPages").Get("ConfirmUser", AccountLetters.ConfirmationPath, ConfirmByLink);

        // The client id is compared before the handler sees the request, so a foreign client gets
        // the same refusal whatever else it sent.
        void ForClient(string operation, Func<UserPoolRequest, object> answer, bool isLocked = true) =>
            Add(operation, isLocked, request => request.ClientId == Deployment.ClientId
                ? answer(request)
                : throw new ServiceException("ResourceNotFoundException", "User pool client does not exist."));

        // With isLocked: false the account is also looked up outside the gate, so the handler has
        // to reload it before relying on it, as ChangePassword does.
        void ForOwner(string operation, Func<Account, UserPoolRequest, object> answer, bool isLocked = true) =>
            Add(operation, isLocked, request => answer(pool.OwnerOfAccessToken(request.AccessToken), request));

        // The operations that stretch a password take the gate themselves, around all but the stretching.
        void Add(string operation, bool isLocked, Func<UserPoolRequest, object> answer) =>
            targets.Query<UserPoolRequest>(operation, request => isLocked ? Locked(() => answer(request)) : answer(request));
    }

    /// <summary>
    /// The gate is released when the work throws as well, so handlers can refuse from inside it.
    /// Keep password hashing out of the work, since other requests wait for the gate meanwhile.
    /// </summary>
    private T Locked<T>(Func<T> work)
    {
        lock (pool.Gate)
        {
            return work();
        }
    }

    /// <summary>
    /// The provider token is checked and the password hashed before the gate is taken. Only
    /// creating the account and sending its letter happen inside, and an account that comes out of
    /// Create already confirmed gets no letter.
    /// </summary>
    private object SignUp(UserPoolRequest request)
    {
        var token = request.Metadata("sToken");
        // Metadata gives "" for a missing token, which means a plain sign-up without a voucher. A
        // token that is present must be accepted, or the sign-up fails instead of falling back to
        // the mailed code.
        var voucher = token == "" ? null : VoucherFor(request.Username, token);
        var hash = AccountRules.AcceptNew(request.Username, request.Password, request.UserAttributes);
        return Locked(() =>
        {
            var account = pool.Create(request.Username, hash, request.UserAttributes, voucher);
            if (!account.IsConfirmed)
            {
                _letters.Send(account, CodePurpose.SignUp);
            }

            return new { UserConfirmed = account.IsConfirmed, UserSub = account.Id };
        });
    }

    /// <summary>
    /// Asks the issuers in turn and stops at the first login that owns the user name. An issuer
    /// that returns null is passed over, and so is a login that belongs to another name, so a
    /// genuine token cannot vouch for someone else's.
    /// </summary>
    private OutsideLogin VoucherFor(string userName, string token) =>
        issuers.Select(issuer => issuer.Identify(token)).FirstOrDefault(login => login?.Owns(userName) == true)
        ?? throw new ServiceException("UserLambdaValidationException", "PreSignUp failed with error Invalid provider token.");

    /// <summary>
    /// Doesn't take the gate itself: the mapped operation and ConfirmByLink both hold it when they
    /// call. An unknown name is refused just like a wrong code.
    /// </summary>
    private object ConfirmSignUp(string userName, string code)
    {
        var account = pool.Find(userName) ?? throw AccountLetters.CodeMismatch();
        if (account.IsConfirmed)
        {
            throw NotAuthorized("User cannot be confirmed. Current status is CONFIRMED");
        }

        // Has to precede Confirm, because a refused code is reported by an exception and must
        // leave the account unconfirmed.
        _letters.Redeem(account, CodePurpose.SignUp, code);
        account.Confirm();
        return Save(account);
    }

    /// <summary>
    /// Runs the same confirmation as the ConfirmSignUp operation, but answers with a readable page.
    /// A refusal keeps its own status code while its message is replaced by a general notice.
    /// </summary>
    private Task ConfirmByLink(HttpContext http)
    {
        try
        {
            // Page routes don't pass through Map's wrapper, so the gate is taken here, around both
            // the check and the confirmation; otherwise another request could confirm the account
            // between the two.
            lock (pool.Gate)
            {
                // Opening the link a second time is no mistake.
                if (pool.Find(http.Query("user_name")) is not { IsConfirmed: true })
                {
                    ConfirmSignUp(http.Query("user_name"), http.Query("confirmation_code"));
                }
            }
        }
        catch (ServiceException refusal)
        {
            http.Response.StatusCode = refusal.Status;
            return http.ReplyNotice(
                isGoodNews: false,
                new Phrase("Ссылка устарела", "This link is out of date"),
                new Phrase(
                    "Откройте самое новое письмо или запросите его в приложении ещё раз.",
                    "Open the newest mail, or ask the app to send it again."));
        }

        return http.ReplyNotice(
            isGoodNews: true,
            new Phrase("Почта подтверждена", "Your e-mail is confirmed"),
            new Phrase("Вернитесь в приложение: Вельмарра ждёт вас.", "Go back to the app: Velmarra is waiting for you."));
    }

    /// <summary>
    /// An unknown name gets the answer of a sent letter without one being sent; an unconfirmed
    /// account gets a letter, and a confirmed one is refused.
    /// </summary>
    private object ResendConfirmationCode(UserPoolRequest request) => pool.Find(request.Username) switch
    {
        null => Sent(),
        { IsConfirmed: false } account => Send(account, CodePurpose.SignUp),
        _ => throw InvalidParameter("User is already confirmed."),
    };

    /// <summary>
    /// The password flow takes the gate in two short sections of its own, while a refresh compares
    /// no password and runs wholly inside it.
    /// </summary>
    private object InitiateAuth(UserPoolRequest request) => new
    {
        AuthenticationResult = request.AuthFlow switch
        {
            "USER_PASSWORD_AUTH" => Authenticate(request),
            "REFRESH_TOKEN_AUTH" => Locked(() => pool.Refresh(request.Parameter("REFRESH_TOKEN"))),
            _ => throw InvalidParameter("Auth flow not enabled for this client"),
        },
    };

    /// <summary>
    /// Wrong passwords are counted by the name asked for, whether or not it is an account's. A try counts as wrong until
    /// the password proves right, so that tries which run side by side cannot pass the limit together.
    /// </summary>
    private Dictionary<string, object> Authenticate(UserPoolRequest request)
    {
        var name = request.Parameter("USERNAME");
        // The first gated section counts the try; the password is compared after it, with the gate
        // released.
        var (account, triesKey) = Locked(() => TakeTry(request, name));
        // An unknown name is compared with a hash too, so it costs about the same time as a wrong
        // password.
        var hash = account?.Password ?? NobodysPassword.Value;
        var matches = pool.Matches(hash, name, request.Parameter("PASSWORD"));
        return Locked(() =>
        {
            // The account may have been deleted or given a new password while the gate was open.
            // Comparing the digests catches the second case: a password that matched the old hash
            // no longer signs in.
            var current = account is null ? null : pool.Reload(account);
            if (current is null || !matches || !current.Password.Digest.AsSpan().SequenceEqual(hash.Digest))
            {
                throw WrongNameOrPassword();
            }

            // Clears the count before the confirmation check, so the right password on an
            // unconfirmed account doesn't use up tries although sign-in is refused.
            _wrongPasswords.Forget(triesKey);
            return current.IsConfirmed
                ? pool.SignIn(current)
                : throw new ServiceException("UserNotConfirmedException", "User is not confirmed.");
        });
    }

    /// <summary>
    /// Must run under the gate, so that checking the limit and adding the try are one step for
    /// requests side by side.
    /// </summary>
    private (Account? Account, string TriesKey) TakeTry(UserPoolRequest request, string name)
    {
        var account = pool.Find(name);

        // The deployment's check before a sign-in, which tells the app whether to offer sign-in or sign-up.
        if (request.Metadata("checkUser") != "")
        {
            throw account is null
                ? WrongNameOrPassword()
                : new ServiceException("UserLambdaValidationException", "PreAuthentication failed with error <Found>.");
        }

        // Using the id makes every name that finds the account share one count. For names without
        // an account, "Anna" and "anna" share one as well.
        var triesKey = account?.Id ?? name.ToLowerInvariant();
        // Checked before the add, so a refused request adds no further try.
        if (_wrongPasswords.AreSpent(triesKey))
        {
            throw NotAuthorized("Password attempts exceeded");
        }

        _wrongPasswords.Add(triesKey);
        return (account, triesKey);
    }

    private object ForgotPassword(UserPoolRequest request) =>
        pool.Find(request.Username) is { } account ? Send(account, CodePurpose.PasswordReset) : Sent();

    /// <summary>
    /// The first lookup turns unknown names away before a password is hashed. It is repeated under
    /// the gate, because the account may have gone or changed during the hashing.
    /// </summary>
    private object ConfirmForgotPassword(UserPoolRequest request)
    {
        _ = pool.Find(request.Username) ?? throw AccountLetters.CodeMismatch();
        var hash = AccountRules.AcceptPassword(request.Password);
        return Locked(() =>
        {
            var account = pool.Find(request.Username) ?? throw AccountLetters.CodeMismatch();
            // Throws on a wrong code, so the password and the sessions are touched only once the
            // code has been accepted.
            _letters.Redeem(account, CodePurpose.PasswordReset, request.ConfirmationCode);
            account.Password = hash;
            pool.EndSessions(account);

            // The code came by mail, which proves the address as well as the confirmation link would.
            if (!account.IsConfirmed)
            {
                account.Confirm();
            }

            return Save(account);
        });
    }

    private static object Describe(Account account) => new
    {
        Username = account.UserName,
        UserAttributes = account.Attributes.Select(pair => new UserAttribute(pair.Key, pair.Value)),
    };

    /// <summary>
    /// Changes without an email are saved at once. An email equal to the proved one needs no
    /// letter, while a different one must be free and is marked unverified until VerifyAttribute
    /// redeems its code.
    /// </summary>
    private object UpdateAttributes(Account account, UserPoolRequest request)
    {
        // All attributes are checked before the first is written, so one refused name in a list of
        // three changes none of them.
        Array.ForEach(request.UserAttributes, AccountRules.CheckWritable);
        Array.ForEach(request.UserAttributes, attribute => account.Attributes[attribute.Name] = attribute.Value);
        if (!Array.Exists(request.UserAttributes, attribute => attribute.Name == Account.EmailAttribute))
        {
            return Save(account);
        }

        if (account.Email == account.ProvedEmail)
        {
            account.Confirm();
            return Save(account);
        }

        // Sent before the change is kept, so that a refused letter leaves the account as it was.
        RequireFree(account, account.Email);
        account.Attributes[Account.EmailVerifiedAttribute] = "false";
        _letters.Send(account, CodePurpose.NewEmail);
        return Save(account);
    }

    private object VerifyAttribute(Account account, UserPoolRequest request)
    {
        if (request.AttributeName != Account.EmailAttribute)
        {
            throw InvalidParameter("Only the email attribute can be verified.");
        }

        _letters.Redeem(account, CodePurpose.NewEmail, request.Code);

        // Someone may have signed up with the address while it waited for its code.
        RequireFree(account, account.Email);
        account.Confirm();
        return Save(account);
    }

    /// <summary>
    /// Passes when nobody holds the address or when the account itself does, since a lookup by its
    /// own email may well find it.
    /// </summary>
    private void RequireFree(Account account, string email)
    {
        if (pool.Find(email) is { } holder && holder.Id != account.Id)
        {
            throw new ServiceException("AliasExistsException", "An account with the given email already exists.");
        }
    }

    /// <summary>
    /// Works in three steps: record the try under the gate, compare and hash outside it, then store
    /// under the gate again if the password is still the one compared.
    /// </summary>
    private object ChangePassword(Account owner, UserPoolRequest request)
    {
        var previous = Locked(() =>
        {
            var account = pool.Reload(owner) ?? throw WrongPrevious();
            // Drops tries older than 15 minutes, then counts the rest. With five left, a sixth is
            // refused and not recorded, so waiting until the oldest expires frees a place.
            account.PasswordChangeTries.RemoveAll(time => time < context.Now - PasswordChangeWindow);
            if (account.PasswordChangeTries.Count >= MaxPasswordChangeTries)
            {
                throw AccountLetters.LimitExceeded();
            }

            account.PasswordChangeTries.Add(context.Now);
            // Saved before the comparison, so the try counts even when the previous password
            // proves wrong.
            pool.Save(account);
            return account.Password;
        });
        // The previous password is proved first, so complaints about the proposed one reach only
        // somebody who knows it.
        var proposed = pool.Matches(previous, owner.UserName, request.PreviousPassword)
            ? AccountRules.AcceptPassword(request.ProposedPassword)
            : throw WrongPrevious();
        return Locked(() =>
        {
            // Another device may have changed it meanwhile.
            var account = pool.Reload(owner);
            // Of two changes that both started from the same old password, the second finds
            // another digest here and is refused instead of overwriting the first.
            if (account is null || !account.Password.Digest.AsSpan().SequenceEqual(previous.Digest))
            {
                throw WrongPrevious();
            }

            account.Password = proposed;

            // The device that changed the password stays signed in; any other, such as a thief's, is signed out.
            pool.EndSessions(account, keptAccessToken: request.AccessToken);
            return Done;
        });

        static ServiceException WrongPrevious() =>
            new("InvalidPasswordException", "Incorrect username or password.");
    }

    private object Delete(Account account)
    {
        pool.Delete(account);
        return Done;
    }

    private object SignOut(Account account)
    {
        pool.EndSessions(account);
        return Done;
    }

    private object Save(Account account)
    {
        pool.Save(account);
        return Done;
    }

    private object Send(Account account, CodePurpose purpose)
    {
        _letters.Send(account, purpose);
        return Sent();
    }

    /// <summary>Also the answer for a name that belongs to nobody, which must read like any other.</summary>
    private static object Sent() =>
        new { CodeDeliveryDetails = new { AttributeName = Account.EmailAttribute, DeliveryMedium = "EMAIL" } };

    private static ServiceException WrongNameOrPassword() => NotAuthorized("Incorrect username or password.");

    private static ServiceException NotAuthorized(string message) => new("NotAuthorizedException", message);

    private static ServiceException InvalidParameter(string message) => new("InvalidParameterException", message);
}
