namespace Ostrel.App.Cloud;

public delegate void ChangeIdentity(string? oldIdentityId, string? newIdentityId);

/// <summary>Turns the log-ins of outside providers into the user's one cloud identity.</summary>
public abstract class AbstractCredentialsManager
{
    public event ChangeIdentity? onIdentityChanged;

    public bool hasCredentials { get; private set; }

    /// <summary>Empty until <see cref="GetIdentityId"/> has succeeded; reading it never waits for the network.</summary>
    public abstract string identityId { get; }

    public void OnIdentityChanged(string? oldIdentityId, string? newIdentityId)
    {
        hasCredentials = !string.IsNullOrEmpty(newIdentityId);
        onIdentityChanged?.Invoke(oldIdentityId, newIdentityId);
    }

    public abstract void GetIdentityId(Action<bool> callback);

    public abstract void AddLogin(string providerName, string token);

    public abstract void RemoveLogin(string providerName);

    public abstract bool ContainsProvider(string providerName);

    /// <summary>Forgets the identity id and the temporary credentials; the log-ins stay.</summary>
    public abstract void ClearCredentials();

    /// <summary>Forgets the log-ins as well as the identity id and the temporary credentials.</summary>
    public abstract void ClearLogins();
}
