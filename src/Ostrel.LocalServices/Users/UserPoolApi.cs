using Ostrel.LocalServices.Identities;
using Ostrel.LocalServices.Pages;

namespace Ostrel.LocalServices.Users;

/// <summary>The user pool's operations, and the page behind the confirmation link.</summary>
internal sealed class UserPoolApi(ServiceContext context, UserPool pool, IOutsideIssuer[] issuers) : ILocalService
{
    private const int MaxPasswordChangeTries = 5;

    private static readonly TimeSpan PasswordChangeWindow = TimeSpan.FromMinutes(15);
    private static readonly object Done = new();

    private readonly AccountLetters _letters = new(context);

    public void Map(Routes routes)
    {
        var targets = new JsonTargets(routes, "UserPool", "AWSCognitoIdentityProviderService");
        ForClient("SignUp", SignUp);
        ForClient("ConfirmSignUp", request => ConfirmSignUp(request.Username, request.ConfirmationCode));
        ForClient("ResendConfirmationCode", ResendConfirmationCode);
        ForClient("InitiateAuth", InitiateAuth);
        ForClient("ForgotPassword", ForgotPassword);
        ForClient("ConfirmForgotPassword", ConfirmForgotPassword);
        ForOwner("GetUser", (account, _) => Describe(account));
        ForOwner("UpdateUserAttributes", UpdateAttributes);
        ForOwner("VerifyUserAttribute", VerifyAttribute);
        ForOwner("ChangePassword", ChangePassword);
        ForOwner("DeleteUser", (account, _) => Delete(account));
        ForOwner("GlobalSignOut", (account, _) => SignOut(account));
        routes.Service("UserPoolPages").Get("ConfirmUser", AccountLetters.ConfirmationPath, ConfirmByLink);

        void ForClient(string operation, Func<UserPoolRequest, object> answer) => Add(operation, request =>
            request.ClientId == Deployment.ClientId
                ? answer(request)
                : throw new ServiceException("ResourceNotFoundException", "User pool client does not exist."));

        void ForOwner(string operation, Func<Account, UserPoolRequest, object> answer) =>
            Add(operation, request => answer(pool.OwnerOfAccessToken(request.AccessToken), request));

        void Add(string operation, Func<UserPoolRequest, object> answer) => targets.Query<UserPoolRequest>(operation, request =>
        {
            lock (pool.Gate)
            {
                return answer(request);
            }
        });
    }

    private object SignUp(UserPoolRequest request)
    {
        var token = request.Metadata("sToken");
        var voucher = token == "" ? null : VoucherFor(request.Username, token);
        var account = pool.Create(request.Username, request.Password, request.UserAttributes, voucher);
        if (!account.IsConfirmed)
        {
            _letters.Send(account, CodePurpose.SignUp);
        }

        return new { UserConfirmed = account.IsConfirmed, UserSub = account.Id };
    }

    private OutsideLogin VoucherFor(string userName, string token) =>
        issuers.Select(issuer => issuer.Identify(token)).FirstOrDefault(login => login?.Owns(userName) == true)
        ?? throw new ServiceException("UserLambdaValidationException", "PreSignUp failed with error Invalid provider token.");

    private object ConfirmSignUp(string userName, string code)
    {
        var account = pool.Get(userName);
        if (account.IsConfirmed)
        {
            throw NotAuthorized("User cannot be confirmed. Current status is CONFIRMED");
        }

        _letters.Redeem(account, CodePurpose.SignUp, code);
        account.Confirm();
        return Save(account);
    }

    private Task ConfirmByLink(HttpContext http)
    {
        try
        {
            lock (pool.Gate)
            {
                // Opening the link a second time is no mistake.
                if (!pool.Get(http.Query("user_name")).IsConfirmed)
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

    private object ResendConfirmationCode(UserPoolRequest request) => pool.Get(request.Username) is { IsConfirmed: false } account
        ? Send(account, CodePurpose.SignUp)
        : throw InvalidParameter("User is already confirmed.");

    private object InitiateAuth(UserPoolRequest request) => new
    {
        AuthenticationResult = request.AuthFlow switch
        {
            "USER_PASSWORD_AUTH" => pool.IssueTokens(Authenticate(request), withRefreshToken: true),
            "REFRESH_TOKEN_AUTH" =>
                pool.IssueTokens(pool.OwnerOfRefreshToken(request.Parameter("REFRESH_TOKEN")), withRefreshToken: false),
            _ => throw InvalidParameter("Auth flow not enabled for this client"),
        },
    };

    private Account Authenticate(UserPoolRequest request)
    {
        var account = pool.Get(request.Parameter("USERNAME"));
        if (request.Metadata("checkUser") != "")
        {
            throw new ServiceException("UserLambdaValidationException", "PreAuthentication failed with error <Found>.");
        }

        if (!account.Password.Matches(request.Parameter("PASSWORD")))
        {
            throw NotAuthorized("Incorrect username or password.");
        }

        return account.IsConfirmed ? account : throw new ServiceException("UserNotConfirmedException", "User is not confirmed.");
    }

    private object ForgotPassword(UserPoolRequest request) => Send(pool.Get(request.Username), CodePurpose.PasswordReset);

    private object ConfirmForgotPassword(UserPoolRequest request)
    {
        var account = pool.Get(request.Username);
        account.Password = AccountRules.AcceptPassword(request.Password);
        _letters.Redeem(account, CodePurpose.PasswordReset, request.ConfirmationCode);

        // The code came by mail, which proves the address as well as the confirmation link would.
        account.Confirm();
        return Save(account);
    }

    private static object Describe(Account account) => new
    {
        Username = account.UserName,
        UserAttributes = account.Attributes.Select(pair => new UserAttribute(pair.Key, pair.Value)),
    };

    private object UpdateAttributes(Account account, UserPoolRequest request)
    {
        Array.ForEach(request.UserAttributes, AccountRules.CheckWritable);
        Array.ForEach(request.UserAttributes, attribute => account.Attributes[attribute.Name] = attribute.Value);
        if (!Array.Exists(request.UserAttributes, attribute => attribute.Name == Account.EmailAttribute))
        {
            return Save(account);
        }

        if (pool.Find(account.Email) is { } holder && holder.Id != account.Id)
        {
            throw new ServiceException("AliasExistsException", "An account with the given email already exists.");
        }

        account.Attributes[Account.EmailVerifiedAttribute] = "false";
        pool.Save(account);
        _letters.Send(account, CodePurpose.NewEmail);
        return Done;
    }

    private object VerifyAttribute(Account account, UserPoolRequest request)
    {
        if (request.AttributeName != Account.EmailAttribute)
        {
            throw InvalidParameter("Only the email attribute can be verified.");
        }

        _letters.Redeem(account, CodePurpose.NewEmail, request.Code);
        account.Confirm();
        return Save(account);
    }

    private object ChangePassword(Account account, UserPoolRequest request)
    {
        account.PasswordChangeTries.RemoveAll(time => time < context.Now - PasswordChangeWindow);
        if (account.PasswordChangeTries.Count >= MaxPasswordChangeTries)
        {
            throw AccountLetters.LimitExceeded();
        }

        account.PasswordChangeTries.Add(context.Now);
        pool.Save(account);
        account.Password = account.Password.Matches(request.PreviousPassword)
            ? AccountRules.AcceptPassword(request.ProposedPassword)
            : throw new ServiceException("InvalidPasswordException", "Incorrect username or password.");
        return Save(account);
    }

    private object Delete(Account account)
    {
        pool.Delete(account);
        return Done;
    }

    private object SignOut(Account account)
    {
        account.Session = Guid.NewGuid().ToString();
        return Save(account);
    }

    private object Save(Account account)
    {
        pool.Save(account);
        return Done;
    }

    private object Send(Account account, CodePurpose purpose)
    {
        _letters.Send(account, purpose);
        return new { CodeDeliveryDetails = new { AttributeName = Account.EmailAttribute, DeliveryMedium = "EMAIL" } };
    }

    private static ServiceException NotAuthorized(string message) => new("NotAuthorizedException", message);

    private static ServiceException InvalidParameter(string message) => new("InvalidParameterException", message);
}
