namespace Ostrel.App.Screens;

public enum OffsetPosition { top, bot }

/// <summary>An element that adapts, once, to one of the display's two strips.</summary>
public abstract class StripFollower : Component
{
    public OffsetPosition ThisOffset { get; set; }

    protected float StripHeight =>
        ThisOffset == OffsetPosition.top ? -UI_setWraperOffsets.topOffset : UI_setWraperOffsets.botOffset;
}

/// <summary>Is exactly as high as the strip.</summary>
public sealed class UI_OffsetBlocker : StripFollower
{
    protected override void OnStart() => this.Rect.SizeDelta = this.Rect.SizeDelta with { Y = StripHeight };
}

/// <summary>Stretches with its parent, less the strip.</summary>
public sealed class UI_OffsetFiller : StripFollower
{
    protected override void OnStart() => this.Rect.SizeDelta = this.Rect.SizeDelta with { Y = -StripHeight };
}

/// <summary>Moves out of the strip.</summary>
public sealed class UI_OffsetShift : StripFollower
{
    protected override void OnStart() =>
        Transform.Position += Vector3.UnitY * (ThisOffset == OffsetPosition.top ? -StripHeight : StripHeight);
}
