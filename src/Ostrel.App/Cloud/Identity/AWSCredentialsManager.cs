/*
 * Wraps a CognitoAWSCredentials, which holds the log-ins, the identity and the keys, for callers
 * that work with callbacks and events. The manager keeps no copy of that state: its members pass
 * straight to the object. Changes of identity come back through IdentityChanged to
 * OnIdentityChanged, which sets hasCredentials and tells the subscribers.
 */
using Amazon;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Cloud;

public class AWSCredentialsManager : AbstractCredentialsManager
{
    public AWSCredentialsManager(string identityPoolId, RegionEndpoint region, AbstractConfig settings)
        : this(new CognitoAWSCredentials(identityPoolId, region, settings))
    {
    }

    protected AWSCredentialsManager(CognitoAWSCredentials credentials)
    {
        Log.Info("Create " + GetType().Name);
        Credentials = credentials;
        credentials.IdentityChanged += (oldId, newId) =>
        {
            Log.Info($"Identity changed from {oldId} to {newId}");
            OnIdentityChanged(oldId, newId);
        };
    }

    public virtual CognitoAWSCredentials Credentials { get; }

    public override string identityId => Credentials.CachedIdentityId;

    /// <summary>
    /// A cached identity answers without a request. The callback learns only success or failure;
    /// the id itself is read from identityId.
    /// </summary>
    public override void GetIdentityId(Action<bool> callback) => CloudRequests.Start(
        Credentials.Patience,
        watchdog => Credentials.GetIdentityIdAsync(watchdog.Token),
        iid =>
        {
            Log.Info($"{GetType().Name}.GetIdenityId is done. {iid}");
            callback(true);
        },
        error =>
        {
            Log.Info($"{GetType().Name}.GetIdenityId Exception ={error.Message}");
            callback(false);
        });

    /// <summary>
    /// The first log-in drops a guest's identity, and each one drops the cached keys.
    /// </summary>
    public override void AddLogin(string providerName, string token) => Credentials.AddLogin(providerName, token);

    public override void RemoveLogin(string providerName) => Credentials.RemoveLogin(providerName);

    public override bool ContainsProvider(string providerName) => Credentials.ContainsProvider(providerName);

    public override void ClearCredentials() => Credentials.ClearIdentityCache();

    public override void ClearLogins() => Credentials.Clear();
}
