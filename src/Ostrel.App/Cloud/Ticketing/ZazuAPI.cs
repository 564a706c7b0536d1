using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;
using static Ostrel.App.Cloud.Models;

namespace Ostrel.App.Cloud;

/// <summary>The client of the ticketing platform: its ids and the user's tokens. Main thread only.</summary>
public sealed partial class ZazuAPI
{
    // Fixed name (docs/fixed-names.md), kept as written: the stored ticketing QR code.
    public const string QrCodeKey = "QRZazu";

    // Fixed name (docs/fixed-names.md), kept as written: the stored ticketing access token.
    private const string AccessTokenKey = "limeat";
    // Fixed name (docs/fixed-names.md), kept as written: the stored ticketing refresh token.
    private const string RefreshTokenKey = "limert";
    private const string ClientId = "Exhp.Qsh";
    private const string TokenPath = "/connect/token";
    private const string RevocationPath = "/connect/revocation";
    private const string Authorization = "Authorization";
    private const string AcceptLanguage = "Accept-Language";
    private const string InvalidRefreshToken = "Invalid refresh token";

    private static readonly ZazuAPI instance = new();

    private readonly Dictionary<string, string> defaultHeaders = [];
    private string refreshToken = "";

    // A refresh token is good for one use, so all who ask while a refresh runs share its answer.
    private List<(Action<string>? Callback, Action<Exception>? Error)>? awaitingRefresh;

    public string basePath { get; private set; } = "";

    public string accessToken { get; private set; } = "";

    public int instID { get; private set; } = -1;

    public int intID { get; private set; } = -1;

    public int devID { get; private set; } = -1;

    public static ZazuAPI getInstance() => instance;

    /// <summary>The visitor's language, as the interface shows it, which the store hands on as it changes.</summary>
    public string Language { get; set; } = "RU";

    /// <summary>How long one of its bounded requests may stay silent before it fails.</summary>
    public TimeSpan Patience { get; set; } = CloudRequests.UsualPatience;

    /// <summary>Sets the client up and signs a user with stored tokens in again.</summary>
    public void Init(
        int installationID, int integrationID, int deviceID, Action<string>? callback, Action<Exception>? error, string basePath)
    {
        (this.basePath, instID, intID, devID) = (basePath, installationID, integrationID, deviceID);
        accessToken = ProtectedPreferences.GetString(AccessTokenKey);
        refreshToken = ProtectedPreferences.GetString(RefreshTokenKey);
        defaultHeaders["X-Zazu-InstallationId"] = Text(installationID);
        FollowInterfaceLanguage();
        RefreshTokens(callback, error);
    }

    public void Login(string phone, string code, Action callback, Action<Exception>? error = null) => Call<AuthResponse>(
        HttpMethod.Post, TokenPath, () => Grant("password", new("username", phone), new("password", code)),
        granted =>
        {
            KeepTokens(granted);
            callback();
        },
        error);

    public void RefreshTokens(Action<string>? callback, Action<Exception>? error = null)
    {
        if (refreshToken == "" || accessToken == "")
        {
            error?.Invoke(new InvalidOperationException(refreshToken == "" ? InvalidRefreshToken : "Invalid access token"));
        }
        else if (awaitingRefresh is not null)
        {
            awaitingRefresh.Add((callback, error));
        }
        else
        {
            SendRefresh(awaitingRefresh = [(callback, error)]);
        }
    }

    public void Logoff()
    {
        Revoke(refreshToken);
        ProtectedPreferences.Delete(AccessTokenKey);
        ProtectedPreferences.Delete(RefreshTokenKey);
        Preferences.Delete(QrCodeKey);
        (accessToken, refreshToken, awaitingRefresh) = ("", "", null);
        defaultHeaders.Remove(Authorization);
    }

    /// <summary>
    /// Tells the platform that a signed-out refresh token is dead, so that a copy of it left anywhere signs nobody in.
    /// The sign-out itself never waits for this: a failure is only logged.
    /// </summary>
    private void Revoke(string token)
    {
        if (token == "")
        {
            return;
        }

        var form = ClientForm(new("token", token), new("token_type_hint", "refresh_token"));
        WebRequests.Send(HttpMethod.Post, basePath + RevocationPath, form, new(defaultHeaders), Patience, reply =>
        {
            if (!reply.IsSuccess)
            {
                Log.Warning($"ZazuAPI: the signed-out refresh token was not revoked: {reply.Status} {reply.Error}");
            }
        });
    }

    private void SendRefresh(List<(Action<string>? Callback, Action<Exception>? Error)> waiting)
    {
        Send<AuthResponse>(
            HttpMethod.Post, TokenPath, Grant("refresh_token", KeyValuePair.Create("refresh_token", refreshToken)),
            isBounded: true,
            granted =>
            {
                // The user has signed out meanwhile, and must stay so.
                if (awaitingRefresh != waiting)
                {
                    Fail(new InvalidOperationException(InvalidRefreshToken));
                    return;
                }

                awaitingRefresh = null;
                KeepTokens(granted);
                waiting.ForEach(asker => Deliver(() => asker.Callback?.Invoke(accessToken)));
            },
            Fail);

        void Fail(Exception failure)
        {
            awaitingRefresh = awaitingRefresh == waiting ? null : awaitingRefresh;
            waiting.ForEach(asker => Deliver(() => asker.Error?.Invoke(failure)));
        }
    }

    /// <summary>The platform names tickets and words its refusals in the language asked for: the visitor's own.</summary>
    private void FollowInterfaceLanguage() => defaultHeaders[AcceptLanguage] = Language.ToLowerInvariant();

    private void KeepTokens(AuthResponse granted)
    {
        (accessToken, refreshToken) = (granted.access_token ?? "", granted.refresh_token ?? "");
        defaultHeaders[Authorization] = "Bearer " + accessToken;
        ProtectedPreferences.SetString(AccessTokenKey, accessToken);
        ProtectedPreferences.SetString(RefreshTokenKey, refreshToken);
    }

    private static FormUrlEncodedContent Grant(string type, params KeyValuePair<string, string>[] fields) =>
        ClientForm([new("grant_type", type), .. fields]);

    /// <summary>A form of the platform's token endpoints, which name the app first.</summary>
    private static FormUrlEncodedContent ClientForm(params KeyValuePair<string, string>[] fields) =>
        new([new KeyValuePair<string, string>("client_id", ClientId), .. fields]);
}
