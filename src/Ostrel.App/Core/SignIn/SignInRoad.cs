using Ostrel.App.Cloud;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Core;

/// <summary>The steps that all sign-ins through a provider share. A step either runs the next one or reports the end.</summary>
internal abstract class SignInRoad(SLTypes kind, string providerName, string userNamePrefix)
{
    protected virtual string NoEmailLine => providerName + " no email";

    /// <summary>Reports through the provider's callback field, which a later road of that provider may have taken over.</summary>
    protected abstract void Report(SLResults result);

    /// <summary>Drops the identity, the item and the password that a sign-in which was given up may have left behind.</summary>
    protected static void StartAfresh(Action next)
    {
        if (MainData.user.isLoggedIn)
        {
            next();
            return;
        }

        MainData.dataManager.Flush(() =>
        {
            MainData.dataManager.ClearData();
            MainData.password = "";
            next();
        });
    }

    protected static void SignOut(Action next) => MainData.logoff(() => StartAfresh(next));

    protected string SyntheticUserName(string providerUserId) => userNamePrefix + providerUserId + MainData.fakeEmail;

    protected string UserNameFor(string? email, string providerUserId, bool mayUseLastName = false)
    {
        if (!string.IsNullOrEmpty(email))
        {
            return email;
        }

        Log.Info(NoEmailLine);
        return mayUseLastName && Preferences.GetString(MainData.LastUserNameKey) is { Length: > 0 } lastUserName
            ? lastUserName
            : SyntheticUserName(providerUserId);
    }

    protected void IfAccountExists(Action next) => MainData.user.CheckUser(MainData.login, (exists, _) =>
    {
        if (!exists)
        {
            MainData.logoff();
        }

        Continue(exists, next, SLResults.UserPoolLoginFailed);
    });

    protected void IfAccountIsNew(Action next)
    {
        Log.Info("Call CheckUser");
        MainData.user.CheckUser(MainData.login, (exists, _) =>
        {
            Log.Info("CheckUserc returns " + exists);
            Continue(!exists, next, SLResults.CreateUserException);
        });
    }

    /// <summary>Signs in to the account of the identity whose provider token has been handed over.</summary>
    protected void LogInByIdentity() => WithIdentity(() => MainData.GetCredentiasAndLogin(Report, kind));

    /// <summary>
    /// Registers <c>MainData.login</c> for the identity whose provider token has been handed over. The identity's item
    /// is loaded first, so that no account is made whose password has nowhere to be kept.
    /// </summary>
    protected void RegisterIdentity(Applicant applicant, Action? registered = null) =>
        WithIdentity(() => MainData.LoadItemForSignIn(Report, () =>
        {
            if (MainData.dataManager.GetData(DataNames.Username) != "")
            {
                MainData.GetCredentiasAndLogin(Report, kind);
            }
            else
            {
                IfAccountIsNew(() => SignUp(applicant, registered ?? FinishRegistration));
            }
        }));

    /// <summary>The ending of registrations that fail unless the identity id is stored in the account.</summary>
    protected void FinishWhenIdentityIsRecorded() => WithIdentity(() =>
        MainData.user.UpdateUserAttribute(UserAttributes.IdentityId, MainData.Credentials.identityId, stored =>
        {
            if (stored)
            {
                Log.Info("Update identityId");
            }

            Report(stored ? SLResults.RegisterSuccess : SLResults.UserPoolParamException);
        }));

    protected void WithIdentity(Action next) =>
        MainData.Credentials.GetIdentityId(found => Continue(found, next, SLResults.Other));

    protected void Continue(bool condition, Action next, SLResults otherwise)
    {
        if (condition)
        {
            next();
        }
        else
        {
            Report(otherwise);
        }
    }

    private void SignUp(Applicant applicant, Action registered)
    {
        var password = MainData.GetTemporaryPassword();
        MainData.user.Signup(
            MainData.login, password,
            created => Continue(created, () => EnterNewAccount(password, registered), SLResults.CreateUserException),
            applicant.FirstName, applicant.LastName, applicant.ProviderToken);
    }

    private void EnterNewAccount(string password, Action registered)
    {
        MainData.password = password;
        MainData.user.Login(MainData.login, password, (success, message) =>
        {
            // The account exists whether or not this log-in worked, and the escrow is the only copy of its password.
            MainData.StorePasswordToIdentity();
            Log.Info($"Login from {providerName}SignUp.");
            Log.Info(success ? "Login noException" : "Login Exception " + message);
            MainData.dataManager.OnceSynced(_ => Continue(success, registered, SLResults.AuthException));
            MainData.dataManager.ConnectToDataset();
        }, kind);
    }

    private void FinishRegistration()
    {
        MainData.RecordIdentityId();
        Report(SLResults.RegisterSuccess);
    }
}
