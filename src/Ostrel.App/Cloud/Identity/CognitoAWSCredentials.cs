using System.Collections.Immutable;
using Amazon;
using Amazon.Runtime;
using Ostrel.Platform.Scenes;
using Logins = System.Collections.Immutable.ImmutableDictionary<string, string>;

namespace Ostrel.App.Cloud;

/// <summary>
/// An identity pool's credentials: log-ins in, one identity and its temporary keys out. The main thread changes the
/// log-ins while requests read them, so the whole state is one immutable value, and an answer is kept only if the state
/// that asked for it still stands.
/// </summary>
/// <param name="settings">The edition's settings, which may say where the pool is reached.</param>
public class CognitoAWSCredentials(string identityPoolId, RegionEndpoint region, AbstractConfig settings) : AWSCredentials
{
    private static readonly TimeSpan RenewalMargin = TimeSpan.FromMinutes(5);

    private readonly JsonService pool = new(
        CloudEndpoints.Address(settings, "IdentityEndpoint", "cognito-identity", region), "AWSCognitoIdentityService");

    private readonly SemaphoreSlim fetching = new(1);
    private State state = new(Logins.Empty, Epoch: 0);

    /// <summary>Raised on the main thread when an identity has been obtained that differs from the cached one.</summary>
    public event ChangeIdentity? IdentityChanged;

    /// <summary>How long one of its requests may stay silent before it fails.</summary>
    public TimeSpan Patience { get; set; } = CloudRequests.UsualPatience;

    public string CachedIdentityId => state.IdentityId;

    public int LoginsCount => state.Logins.Count;

    public bool ContainsProvider(string provider) => state.Logins.ContainsKey(provider);

    // A guest's identity is not carried over to the first log-in, which has an identity of its own.
    public void AddLogin(string provider, string token) => Change(now =>
        (now.Logins.IsEmpty ? now.WithoutIdentity() : now) with { Logins = now.Logins.SetItem(provider, token), Keys = null });

    public void RemoveLogin(string provider) => Change(now => now with { Logins = now.Logins.Remove(provider), Keys = null });

    public void ClearIdentityCache() => Forget(now => now.WithoutIdentity());

    public void Clear() => Forget(now => now.WithoutIdentity() with { Logins = Logins.Empty });

    public Task<string> GetIdentityIdAsync(CancellationToken cancel) =>
        OneAtATime(async () => (await Identified(cancel)).IdentityId, cancel);

    public override ImmutableCredentials GetCredentials() => GetCredentialsAsync().GetAwaiter().GetResult();

    public override async Task<ImmutableCredentials> GetCredentialsAsync()
    {
        using var watchdog = new Watchdog(Patience);
        return await OneAtATime(() => CurrentKeys(watchdog.Token), watchdog.Token);
    }

    /// <summary>Asks which identity the log-ins belong to.</summary>
    protected virtual async Task<string> RefreshIdentity(Logins logins, CancellationToken cancel) => JsonService.RequiredText(
        await pool.Call("GetId", new { IdentityPoolId = identityPoolId, Logins = logins }, cancel), "IdentityId");

    /// <summary>The log-ins as the pool is shown them when it is asked for keys.</summary>
    protected virtual Logins LoginsForPool(Logins logins) => logins;

    private async Task<State> Identified(CancellationToken cancel)
    {
        while (state is { IdentityId: "" } asking)
        {
            var identityId = await RefreshIdentity(asking.Logins, cancel);
            Adopt(asking, identityId, keys: null);
        }

        return state;
    }

    private async Task<ImmutableCredentials> CurrentKeys(CancellationToken cancel)
    {
        var asking = await Identified(cancel);
        if (asking.Keys is { } cached && cached.Expiry > Clock.UtcNow + RenewalMargin)
        {
            return cached.Credentials;
        }

        var (identityId, keys) = await FetchKeys(asking, cancel);
        Adopt(asking, identityId, keys);
        return keys.Credentials;
    }

    private async Task<(string, Keys)> FetchKeys(State asking, CancellationToken cancel)
    {
        var ownLogin = asking.Logins.Where(login => LoginProviders.IsUserPool(login.Key)).ToImmutableDictionary();
        try
        {
            return await RequestKeys(asking.IdentityId, LoginsForPool(asking.Logins), cancel);
        }
        catch (CloudException error)
            when (error.Kind == CloudException.NotAuthorized && !ownLogin.IsEmpty && asking.Logins.Count > ownLogin.Count)
        {
            // Nothing renews a provider's token. Once it has expired, the account's own stands for the linked identity.
            return await RequestKeys(asking.IdentityId, ownLogin, cancel);
        }
    }

    private async Task<(string, Keys)> RequestKeys(string identityId, Logins logins, CancellationToken cancel)
    {
        var answer = await pool.Call("GetCredentialsForIdentity", new { IdentityId = identityId, Logins = logins }, cancel);
        var granted = answer["Credentials"];
        var credentials = new ImmutableCredentials(
            JsonService.RequiredText(granted, "AccessKeyId"),
            JsonService.RequiredText(granted, "SecretKey"),
            JsonService.RequiredText(granted, "SessionToken"));
        var expiry = DateTime.UnixEpoch.AddSeconds(granted?["Expiration"]?.GetValue<double>() ?? 0);
        return (JsonService.Text(answer, "IdentityId") ?? identityId, new Keys(credentials, expiry));
    }

    private void Adopt(State asking, string identityId, Keys? keys)
    {
        var isAdopted = Change(now => now.Epoch != asking.Epoch
            ? now
            : now with { IdentityId = identityId, Keys = now.Logins == asking.Logins ? keys : null });
        if (isAdopted && identityId != asking.IdentityId)
        {
            CloudRequests.Post(() => IdentityChanged?.Invoke(asking.IdentityId, identityId));
        }
    }

    private bool Change(Func<State, State> change) => ImmutableInterlocked.Update(ref state, change);

    // An identity that is forgotten is announced as a change to none, so that nobody goes on taking it for granted.
    private void Forget(Func<State, State> change)
    {
        State before;
        do
        {
            before = Volatile.Read(ref state);
        }
        while (Interlocked.CompareExchange(ref state, change(before), before) != before);

        if (before.IdentityId != "")
        {
            CloudRequests.Post(() => IdentityChanged?.Invoke(before.IdentityId, ""));
        }
    }

    private async Task<T> OneAtATime<T>(Func<Task<T>> fetch, CancellationToken cancel)
    {
        await fetching.WaitAsync(cancel);
        try
        {
            return await fetch();
        }
        finally
        {
            fetching.Release();
        }
    }

    private sealed record Keys(ImmutableCredentials Credentials, DateTime Expiry);

    private sealed record State(Logins Logins, int Epoch, string IdentityId = "", Keys? Keys = null)
    {
        public State WithoutIdentity() => new(Logins, Epoch + 1);
    }
}
