using System.Security.Cryptography;
using Ostrel.App.Cloud;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Core;

// An account made through a provider has a password that its user never sees. The user's cloud item keeps it.
public static partial class MainData
{
    private static readonly string[] PasswordAlphabets =
        ["QWERTYUIOPASDFGHJKLZXCVBNM", "qwertyuiopasdfghjklzxcvbnm", "0123456789", "!@#$%^&*()_+=-"];

    /// <summary>Two to six groups, each with one character of every kind that the user pool may demand.</summary>
    public static string GetTemporaryPassword() => string.Concat(
        Enumerable.Repeat(PasswordAlphabets, RandomNumberGenerator.GetInt32(2, 7))
            .SelectMany(group => group)
            .Select(alphabet => RandomNumberGenerator.GetString(alphabet, 1)));

    public static void StorePasswordToIdentity()
    {
        dataManager.PutData(StoredPassword.Seal(login, password), DataNames.Escrow);
        dataManager.PutData(login, DataNames.Username);
        dataManager.PutData(StoredPassword.Digest(password), DataNames.PasswordDigest);
    }

    public static void GetPasswordFromIdentity()
    {
        var recovered = StoredPassword.Open(login, dataManager.GetData(DataNames.Escrow));
        var digest = dataManager.GetData(DataNames.PasswordDigest);
        password = digest == "" || digest == StoredPassword.Digest(recovered) ? recovered : "";
    }

    /// <summary>Loads the identity's item, recovers the user name and the password from it, and signs in with them.</summary>
    public static void GetCredentiasAndLogin(Action<SLResults> callback, SLTypes kind) => LoadItemForSignIn(callback, () =>
    {
        if (!RecoverCredentials())
        {
            callback(SLResults.UserPoolLoginFailed);
            return;
        }

        Log.Info("Result MainData.login=" + login);
        user.Login(login, password, (success, message) =>
        {
            if (success)
            {
                RecordIdentityId();
            }
            else
            {
                Log.Info($"Login from {kind} to UserPool failed! {message}");
            }

            callback(success ? SLResults.LoginSuccess : SLResults.UserPoolLoginFailed);
        }, kind);
    });

    /// <summary>Notes the identity id in an account that lacks it, without waiting for the answer.</summary>
    public static void RecordIdentityId()
    {
        if (user.Attribute(UserAttributes.IdentityId) is null && Credentials.identityId is { Length: > 0 } identityId)
        {
            user.UpdateUserAttribute(UserAttributes.IdentityId, identityId, _ => Log.Info("Add custom:identityId"));
        }
    }

    internal static void LoadItemForSignIn(Action<SLResults> report, Action loaded)
    {
        Log.Info("Subscribe to onDataSynced");
        dataManager.OnceSynced(success =>
        {
            if (success)
            {
                loaded();
                return;
            }

            dataManager.ClearData();
            report(SLResults.Other);
        });
        dataManager.ConnectToDataset();
    }

    private static bool RecoverCredentials()
    {
        var storedName = dataManager.GetData(DataNames.Username);
        if (storedName == "")
        {
            Log.Info("There is no username information in the dataset.");
        }

        var knownName = login = storedName == "" ? Preferences.GetString(AppleUserEmailKey) : storedName;
        if (knownName == "")
        {
            return false;
        }

        ReadEscrowIfNeeded(storedName, "Name from Identity=");
        ReadEscrowIfNeeded(knownName, "Name from login=");
        return true;
    }

    private static void ReadEscrowIfNeeded(string userName, string logLine)
    {
        if (password == "")
        {
            login = userName;
            Log.Info(logLine + userName);
            GetPasswordFromIdentity();
        }
    }
}
