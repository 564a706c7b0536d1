using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

/// <summary>
/// How a picture that could not be fetched for want of a network comes back without leaving its screen: the component
/// that shows it fetches it again in the first frame with a connection. The wait is the component's own, so it ends
/// when the component is switched off, which fetches afresh when it is switched on, or when it is gone.
/// </summary>
public static class OfflineRetry
{
    /// <summary>
    /// Called after a failed fetch. While the device is offline, runs <paramref name="again"/> once the connection is back
    /// and returns that wait; online, the failure was not the network's and nothing is done.
    /// </summary>
    public static Routine? WhenBack(Component owner, Action again)
    {
        if (CheckInternetConnection.CheckConnection() || owner.IsDestroyed || !owner.Owner.IsLive)
            return null;
        Log.Info($"Fetched again once the connection is back: {owner.Owner.Name}");
        return owner.After(Wait.Until(CheckInternetConnection.CheckConnection), again);
    }
}
