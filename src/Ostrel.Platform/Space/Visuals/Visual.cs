/*
 * Keeps one static list of the enabled visuals, which CollectRunning asks in turn to add their
 * drawings.
 */
using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Space;

/// <summary>A component that cameras see while it runs.</summary>
public abstract class Visual : Component
{
    private static readonly List<Visual> Running = [];

    internal static void CollectRunning(DrawList list) => Running.ForEach(visual => visual.Collect(list));

    internal abstract void Collect(DrawList list);

    /// <summary>
    /// Overrides must call this, or CollectRunning passes the visual by.
    /// </summary>
    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
