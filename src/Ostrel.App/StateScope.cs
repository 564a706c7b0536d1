namespace Ostrel.App;

/// <summary>How much of what the process holds in memory <see cref="ProcessState.Forget"/> lets go.</summary>
public enum StateScope
{
    /// <summary>What belongs to the scene that is being replaced; the user and the catalogue stay.</summary>
    Scene,

    /// <summary>What belongs to the signed-in user; the catalogue, the configuration and the scene stay.</summary>
    Session,

    /// <summary>All of it, as a process that has just started holds it. Files and preferences stay.</summary>
    Process,
}
