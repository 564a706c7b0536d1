/*
 * Passes token changes on to subscribers and holds the user id, which only derived classes can
 * set.
 */
namespace Ostrel.App.Cloud;

public delegate void AccountHandler(string provider, string token);

public abstract class AbstractLoginManager
{
    public event AccountHandler? onTokenChange;

    public string userID { get; protected set; } = "";

    public void OnTokenChange(string provider, string token) => onTokenChange?.Invoke(provider, token);
}
