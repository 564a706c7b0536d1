using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

/// <summary>An element that adapts, once, to one of the display's two strips.</summary>
public abstract class StripFollower : Component
{
    public OffsetPosition ThisOffset { get; set; }

    protected float StripHeight =>
        ThisOffset == OffsetPosition.top ? -UI_setWraperOffsets.topOffset : UI_setWraperOffsets.botOffset;
}
