using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

/// <summary>Switches the platform's own usage reports off again after every change of scene.</summary>
// Fixed name (docs/fixed-names.md), kept as written: the established name in the start scene.
public sealed class anyliticsDisable : Component
{
    protected override void OnEnabled() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void OnDisabled() => Stage.SceneLoaded -= OnSceneLoaded;

    private static void OnSceneLoaded(string scene)
    {
        Log.Info("OnSceneLoaded: " + scene);
        UsageReports.Allowed = UsageReportKinds.None;
        Log.Info("disableAnylitics");
    }
}
