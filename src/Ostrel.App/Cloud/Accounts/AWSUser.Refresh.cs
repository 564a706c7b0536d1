/*
 * Renews the user's tokens at two depths. The RefreshToken whose callback takes only a bool goes
 * on to renew the identity, the dataset and the storage client, through RequestTokens,
 * RenewIdentity, RenewStorage and FinishRenewal, while awaitingRenewal holds those who wait. The
 * one whose callback also takes a message renews the tokens alone and says why it failed. Both
 * fail at once without tokens.
 */
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Cloud;

public sealed partial class AWSUser
{
    public const string EmptyRefreshToken = "Empty refresh token";

    private static readonly TimeSpan RefreshMargin = TimeSpan.FromMinutes(10);

    // Those who ask while a renewal runs share its outcome; a second one would clear the identity under the first.
    private List<Action<bool>>? awaitingRenewal;

    private bool HasTokens => tokens.RefreshToken != "" && tokens.AccessToken != "";

    /// <summary>
    /// A token valid until 12:10 is fresh at 11:59 and stale from 12:00 on.
    /// </summary>
    private bool AreTokensFresh => tokens.ValidTo > Clock.UtcNow + RefreshMargin;

    public override void RefreshToken(Action<bool> callback, bool now = false)
    {
        if (!HasTokens)
        {
            LogMissingTokens();
            callback(false);
        }
        else if (awaitingRenewal is not null)
        {
            // This check precedes the one for freshness because new tokens are in place before the
            // identity and the data are; a caller let through then would go ahead too early. Even
            // a caller that passes now joins the running renewal.
            awaitingRenewal.Add(callback);
        }
        else if (AreTokensFresh && !now)
        {
            CloudRequests.Post(() => callback(true));
        }
        else
        {
            awaitingRenewal = [callback];
            RequestTokens(RenewIdentity, _ => FinishRenewal(false));
        }
    }

    public override void RefreshToken(Action<bool, string> callback, bool now = false)
    {
        if (!HasTokens)
        {
            LogMissingTokens();
            callback(false, EmptyRefreshToken);
        }
        else if (AreTokensFresh && !now)
        {
            callback(true, "");
        }
        else
        {
            RequestTokens(
                () =>
                {
                    OnTokenChange(idpName, tokens.IdToken);
                    callback(true, "");
                },
                message => callback(false, message));
        }
    }

    private void RequestTokens(Action refreshed, Action<string> failed)
    {
        Log.Info(FormattableString.Invariant($"tokenS.ValidTo={tokens.ValidTo}"));
        Log.Info(FormattableString.Invariant($"DateTime.UtcNow={Clock.UtcNow}"));
        // The refresh token is kept for FromAnswer, as an answer to this flow need not bring a new
        // one.
        var (asking, refreshToken) = (session, tokens.RefreshToken);
        var request = new
        {
            ClientId = clientID,
            AuthFlow = "REFRESH_TOKEN_AUTH",
            AuthParameters = new { REFRESH_TOKEN = refreshToken },
        };
        Ask("InitiateAuth", request, answer => PoolTokens.FromAnswer(answer, refreshToken),
            granted =>
            {
                if (session != asking)
                {
                    // Tokens granted to an earlier session are dropped, or they would overwrite
                    // those of the current one.
                    failed(EmptyRefreshToken);
                    return;
                }

                tokens = granted;
                Log.Info("RefreshToken successful");
                refreshed();
            },
            error =>
            {
                Log.Info("AWSUser.RefreshToken =" + error.Message);
                failed(error.Message);
            });
    }

    // The item stays in memory meanwhile, so that a reload which fails loses no progress.
    private void RenewIdentity()
    {
        // The old logins go first, so that the identity is asked for with the new ID token.
        store.Credentials.ClearLogins();
        OnTokenChange(idpName, tokens.IdToken);
        store.Credentials.GetIdentityId(found =>
        {
            if (found)
            {
                Log.Info("Subscribe to onDataSynced2");
                // The handler is registered before connecting, so that even a sync that ends at
                // once is noticed; the renewal finishes only through it.
                store.Data.OnceSynced(RenewStorage);
                store.Data.ConnectToDataset();
            }
            else
            {
                FinishRenewal(false);
            }
        });
    }

    /// <summary>
    /// The storage client is renewed even if the data failed to load, but the outcome reported is
    /// that of the data.
    /// </summary>
    private void RenewStorage(bool isDataLoaded)
    {
        (store.Storage as AWSS3FileStorage)?.RenewClient();
        FinishRenewal(isDataLoaded);
    }

    private void FinishRenewal(bool success)
    {
        var callbacks = awaitingRenewal ?? [];
        // The field is cleared before the callbacks run, so that one which asks for a refresh
        // again is not added to the list being walked.
        awaitingRenewal = null;
        callbacks.ForEach(callback => Log.Guard(() => callback(success)));
    }

    private static void LogMissingTokens() => Log.Info("Empty refresh or access token");
}
