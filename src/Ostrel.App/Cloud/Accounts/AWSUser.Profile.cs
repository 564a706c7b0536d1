/*
 * Reads and changes the user's account in the cloud. Reading the account, changing or verifying
 * attributes and changing the password pass through WithFreshToken and AskAsUser, which renew the
 * tokens if need be and refuse to go on once the session has changed. Deletion refreshes the
 * tokens alone, and password recovery sends no token. Cached attributes and the stored password
 * change only after the service has agreed, and before the caller hears of success.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Cloud;

public sealed partial class AWSUser
{
    private const string SessionOver = "The session has ended or cannot be renewed.";

    public override void GetUser(Action<bool> callback)
    {
        var failed = Failure(nameof(GetUser), callback);
        WithFreshToken(failed, () =>
        {
            Log.Info("provider.GetUserAsync.");
            AskAsUser("GetUser", new { tokens.AccessToken }, ReadAccount, failed, account =>
            {
                // The cache is replaced only when a whole account has been read, so a failed
                // request leaves the earlier attributes in place.
                userProps.Clear();
                userProps.AddRange(account.Attributes);
                userID = account.Name;
                callback(true);
            });
        });
    }

    public override void UpdateUserAttribute(string name, string value, Action<bool> callback)
    {
        var attribute = new AbstractUserAttributeType(name, value);
        SendAsUser("UpdateUserAttributes", () => new { tokens.AccessToken, UserAttributes = new[] { attribute } },
            Failure(nameof(UpdateUserAttribute), callback), () =>
            {
                // For a name not cached yet, old is null and the listeners get null as the
                // previous value. They run when the cache already holds the new one.
                var old = userProps.Find(cached => cached.Name == name);
                if (old is not null)
                {
                    userProps.Remove(old);
                }

                userProps.Add(attribute);
                Log.Guard(() => OnPropertyChanged(name, old?.Value, value));
                callback(true);
            });
    }

    public override void VerifyAttr(string name, string code, Action<bool> callback) => SendAsUser(
        "VerifyUserAttribute", () => new { tokens.AccessToken, AttributeName = name, Code = code },
        Failure(nameof(VerifyAttr), callback), () => callback(true));

    public override void GetLoginTypeByEmail(string email, Action<SLTypes> callback) =>
        CloudFunctions.Invoke(store.Settings, "getLoginType", JsonSerializer.Serialize(new { username = email }), (reply, error) =>
        {
            if (error is not null)
            {
                LogFailure(nameof(GetLoginTypeByEmail), error);
            }

            // The callback comes after an error too; a null reply reaches it as ErrorLogin.
            callback(ReadLoginType(reply));
        });

    public override void ForgotPassword(string username, Action<bool> callback)
    {
        // The login is stored before the service answers, so it stays even if the request fails;
        // ConfirmForgotPassword stores it only on success.
        store.Login = username;
        Send("ForgotPassword", new { ClientId = clientID, Username = username },
            Failure(nameof(ForgotPassword), callback), () => callback(true));
    }

    public override void ConfirmForgotPassword(string username, string newPassword, string code, Action<bool> callback) => Send(
        "ConfirmForgotPassword",
        new { ClientId = clientID, Username = username, ConfirmationCode = code, Password = newPassword },
        Failure(nameof(ConfirmForgotPassword), callback), () =>
        {
            store.Login = username;
            AdoptPassword(newPassword);
            callback(true);
        });

    public override void ChangePassword(string previousPassword, string newPassword, Action<bool, CloudException?> callback) =>
        SendAsUser(
            "ChangePassword",
            () => new { tokens.AccessToken, PreviousPassword = previousPassword, ProposedPassword = newPassword },
            error =>
            {
                // This callback also takes the exception, so that the caller can tell why the
                // change failed; the handlers from Failure serve callbacks with a single bool.
                LogFailure(nameof(ChangePassword), error);
                callback(false, error);
            },
            () =>
            {
                AdoptPassword(newPassword);
                callback(true, null);
            });

    // Refreshes the tokens alone: a reload of the cloud data would write anew the item that was just deleted.
    public override void DeleteUser(Action<bool> callback) => RefreshToken((fresh, message) =>
    {
        var failed = Failure(nameof(DeleteUser), callback);
        if (!fresh)
        {
            failed(new CloudException(message));
            return;
        }

        Send("DeleteUser", new { tokens.AccessToken }, failed, () =>
        {
            store.Password = "";
            Log.Info("AWSUser.DeleteUser sign Out");
            callback(true);
        });
    });

    /// <summary>
    /// Quotes around the reply are stripped, and the rest must equal a member's name, case
    /// included: "OtherLogin" in quotes gives OtherLogin, while an unknown name or a number gives
    /// ErrorLogin.
    /// </summary>
    internal static SLTypes ReadLoginType(string? reply) => reply switch
    {
        null => SLTypes.ErrorLogin,
        "" => SLTypes.OtherLogin,
        _ => Enum.GetValues<SLTypes>().FirstOrDefault(kind => kind.ToString() == reply.Trim('"'), SLTypes.ErrorLogin),
    };

    /// <summary>
    /// A missing attribute list reads as an empty one and a missing Value as empty text.
    /// </summary>
    private static (string Name, List<AbstractUserAttributeType> Attributes) ReadAccount(JsonObject answer) => (
        JsonService.RequiredText(answer, "Username"),
        [
            .. (answer["UserAttributes"] as JsonArray ?? []).Select(attribute => new AbstractUserAttributeType(
                JsonService.RequiredText(attribute, "Name"), JsonService.Text(attribute, "Value") ?? "")),
        ]);

    private void AdoptPassword(string password)
    {
        store.Password = password;
        Log.Guard(() => OnPasswordChanged(password));
    }

    /// <summary>
    /// The request is a function because the tokens may be renewed first; an object built by the
    /// caller would still hold the old access token.
    /// </summary>
    private void SendAsUser(string operation, Func<object> request, Action<CloudException> failed, Action succeeded) =>
        WithFreshToken(failed, () => AskAsUser(operation, request(), answer => answer, failed, _ => succeeded()));

    private void AskAsUser<T>(
        string operation, object request, Func<JsonObject, T> read, Action<CloudException> failed, Action<T> succeeded)
    {
        // The session is noted before asking and compared when the answer arrives, so an answer to
        // an earlier session goes to failed and cannot alter the state of a later one.
        var asking = session;
        Ask(operation, request, read, answer => ContinueIf(session == asking, () => succeeded(answer), failed), failed);
    }

    private void WithFreshToken(Action<CloudException> failed, Action send)
    {
        var asking = session;
        // The overload with a single bool gives no reason, so missing tokens, a failed renewal and
        // a changed session all end as SessionOver.
        RefreshToken(fresh => ContinueIf(fresh && session == asking, send, failed));
    }

    private static void ContinueIf(bool isSessionAlive, Action next, Action<CloudException> failed)
    {
        if (isSessionAlive)
        {
            next();
        }
        else
        {
            failed(new CloudException(SessionOver));
        }
    }
}
