namespace Ostrel.App.Cloud;

/// <summary>
/// The store that holds the clients, as the clients see it: the edition's settings, the other clients, which the store
/// may build anew at any time, and the sign-in that they share. The store hands it to each client that it builds, so
/// the clients never name it.
/// </summary>
public abstract class AbstractStore
{
    public abstract AbstractConfig Settings { get; }

    public abstract AbstractUser User { get; }

    public abstract AbstractCredentialsManager Credentials { get; }

    public abstract AbstractDataManager Data { get; }

    public abstract AbstractFileStorage Storage { get; }

    public abstract string Login { get; set; }

    public abstract string Password { get; set; }

    public abstract string IdToken { get; }

    public abstract SLTypes LoginType { get; set; }
}
