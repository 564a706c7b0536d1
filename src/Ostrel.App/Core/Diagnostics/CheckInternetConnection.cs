using System.Collections;
using Ostrel.Platform.Net;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

/// <summary>Watches whether the device has a network at all. No request is ever sent.</summary>
public sealed class CheckInternetConnection : Component
{
    public static CheckInternetConnection? Instance { get => field.OrNone(); internal set; }

    public static List<Action> ConnectionLostActions { get; } = [];

    public static List<Action> ConnectionRestoredActions { get; } = [];

    /// <summary>Seconds between two polls.</summary>
    public float Delay { get; set; } = 3;

    public static bool CheckConnection() => Network.IsReachable;

    public static void CheckConnection(Action<bool> callback) => callback(CheckConnection());

    protected override void OnStart()
    {
        if (Instance is not null)
        {
            DestroyComponent();
            return;
        }

        Instance = this;
        ConnectionLostActions.Add(() => Log.Error("!!!Connection lost!!!"));
        ConnectionRestoredActions.Add(() => Log.Info("Connection restored"));
        StartRoutine(Poll());
    }

    // An action may change its list or fail; neither ends the watch.
    private static void RunAll(List<Action> actions) => actions.ToList().ForEach(action => Log.Guard(action));

    private IEnumerator Poll()
    {
        while (true)
        {
            yield return Wait.Seconds(Delay);
            if (!CheckConnection())
            {
                RunAll(ConnectionLostActions);
                yield return Wait.Until(CheckConnection);
                RunAll(ConnectionRestoredActions);
            }
        }
    }
}
