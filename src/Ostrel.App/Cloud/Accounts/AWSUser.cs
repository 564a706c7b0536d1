/*
 * Talks to a Cognito user pool for one account and holds its session: three tokens, the login
 * name, the user id and the cached attributes. Public operations build a request and pass it
 * through Send or Ask to CloudRequests.Start, which ends in a success or a failure handler. Login
 * stores the tokens through BeginSession, loads the attributes with GetUser and only then raises
 * onLogin. Logoff asks the pool first, then drops the local session even if the pool failed,
 * unless a new session has begun meanwhile.
 */
using System.Text.Json.Nodes;
using Amazon;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Cloud;

/// <summary>The account in the cloud's user pool: registration, log-in and log-off. Used on the main thread only.</summary>
/// <param name="store">The store that holds this account, as the cloud's clients see it.</param>
public sealed partial class AWSUser(string clientID, string poolID, RegionEndpoint region, AbstractStore store)
    : AbstractUser
{
    private const string UserExistsMark = "<Found>";

    private readonly string idpName = $"{CloudEndpoints.Host(CloudEndpoints.UserPoolService, region)}/{poolID}";

    private readonly JsonService provider = new(
        CloudEndpoints.Address(store.Settings, "UserPoolEndpoint", CloudEndpoints.UserPoolService, region),
        "AWSCognitoIdentityProviderService");

    private PoolTokens tokens = PoolTokens.None;
    private string login = "";

    // Advances with every log-in and log-off, so that an answer meant for an earlier session changes nothing.
    private int session;

    /// <summary>
    /// Says only that an id token is held; its expiry is not looked at here.
    /// </summary>
    public override bool isLoggedIn => tokens.IdToken != "";

    public override void Signup(
        string username, string password, Action<bool> callback,
        string? firstName = null, string? lastName = null, string? sToken = null)
    {
        // A dictionary, unlike an anonymous object, can take the optional ClientMetadata entry
        // below.
        var request = new Dictionary<string, object>
        {
            ["ClientId"] = clientID,
            ["Username"] = username,
            ["Password"] = password,
            ["UserAttributes"] = new AbstractUserAttributeType[]
            {
                new(UserAttributes.Email, username),
                new(UserAttributes.Name, firstName ?? ""),
                new(UserAttributes.FamilyName, lastName ?? ""),
            },
        };
        if (!string.IsNullOrEmpty(sToken))
        {
            request["ClientMetadata"] = new { sToken };
        }

        Send("SignUp", request, Failure("Sugnup", callback), () =>
        {
            Log.Info("Register");
            callback(true);
        });
    }

    public override void CheckUser(string username, Action<bool, string> callback)
    {
        // The password is a mere "*", so the answer is expected as an error. A message that holds
        // the mark gives true; any other failure, a timeout included, gives false.
        var probe = new
        {
            ClientId = clientID,
            AuthFlow = "USER_PASSWORD_AUTH",
            AuthParameters = new { USERNAME = username, PASSWORD = "*" },
            ClientMetadata = new { checkUser = username },
        };
        Send("InitiateAuth", probe,
            error => callback(error.Message.Contains(UserExistsMark, StringComparison.Ordinal), username),
            () => callback(false, username));
    }

    public override void VerifyUser(string username, string code, Action<bool> callback) => Send(
        "ConfirmSignUp", new { ClientId = clientID, Username = username, ConfirmationCode = code, ForceAliasCreation = false },
        Failure(nameof(VerifyUser), callback), () => callback(true));

    public override void ResendConfirmationCode(string username, Action<bool> callback) => Send(
        "ResendConfirmationCode", new { ClientId = clientID, Username = username },
        Failure(nameof(ResendConfirmationCode), callback), () => callback(true));

    public override void Login(
        string username, string password, Action<bool, string> callback, SLTypes loginFrom = SLTypes.EmailLogin)
    {
        var request = new
        {
            ClientId = clientID,
            AuthFlow = "USER_PASSWORD_AUTH",
            AuthParameters = new { USERNAME = username, PASSWORD = password },
        };
        // Cleared before the request, so that a refusal from an earlier attempt cannot be read as
        // the outcome of this one.
        credentialsRefused = false;
        Ask("InitiateAuth", request, answer => PoolTokens.FromAnswer(answer),
            granted =>
            {
                BeginSession(username, granted, loginFrom);
                // The result of GetUser is ignored: the tokens are granted, so the log-in succeeds
                // even if the attributes could not be loaded.
                GetUser(_ => OnLogin(loginType, callback, true, ""));
            },
            error =>
            {
                LogFailure(nameof(Login), error);
                // Only a refusal by the pool counts: a wrong password gives true, a lost
                // connection false.
                credentialsRefused =
                    error.Kind is CloudException.NotAuthorized or CloudException.UserNotFound or CloudException.InvalidPassword;
                OnLogin(loginType, callback, false, error.Message);
            });
    }

    public override void Logoff(Action callback)
    {
        if (tokens.AccessToken == "")
        {
            callback();
            return;
        }

        // Remembers the session being ended. If session is 4 here and a log-in to another account
        // makes it 5 before the answer arrives, Finish leaves the new session alone but still
        // calls back.
        var ending = session;
        Send("GlobalSignOut", new { tokens.AccessToken },
            error =>
            {
                Log.Info("Failed to logoff");
                Log.Info(error.Message);
                Finish();
            },
            Finish);

        void Finish()
        {
            if (session == ending)
            {
                EndSession();
            }

            Log.Info("Sign Out");
            callback();
        }
    }

    private void BeginSession(string username, PoolTokens granted, SLTypes kind)
    {
        // The login name outlives EndSession, so it counts only while tokens are held. The same
        // account logging in again keeps its session number, attributes and user id; its tokens
        // and login type are replaced.
        var isSameAccount = isLoggedIn && username == login;
        if (!isSameAccount && kind == SLTypes.EmailLogin)
        {
            // An abandoned provider sign-in, or another account, may have left its identity and its data behind.
            store.Data.ClearData();
        }

        if (!isSameAccount)
        {
            EndSession();
        }

        (loginType, tokens, login) = (kind, granted, username);
        // Raised last, so that handlers already find the new tokens and login type.
        OnTokenChange(idpName, tokens.IdToken);
    }

    private void EndSession()
    {
        session++;
        tokens = PoolTokens.None;
        userProps.Clear();
        userID = "";
    }

    private void Send(string operation, object request, Action<CloudException> failed, Action succeeded) =>
        Ask(operation, request, answer => answer, _ => succeeded(), failed);

    /// <summary>
    /// The read step runs inside the request's task, so an exception from it fails the task just as
    /// a failed call would.
    /// </summary>
    private void Ask<T>(
        string operation, object request, Func<JsonObject, T> read, Action<T> succeeded, Action<CloudException> failed) =>
        CloudRequests.Start(
            Patience, async watchdog => read(await provider.Call(operation, request, watchdog.Token)), succeeded, failed);

    private static Action<CloudException> Failure(string operation, Action<bool> callback) => error =>
    {
        LogFailure(operation, error);
        callback(false);
    };

    private static void LogFailure(string operation, CloudException error) =>
        Log.Info($"AWSUser.{operation} Exception ={error.Message}");
}
