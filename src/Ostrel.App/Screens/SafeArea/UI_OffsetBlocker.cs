using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>Is exactly as high as the strip.</summary>
public sealed class UI_OffsetBlocker : StripFollower
{
    protected override void OnStart() => this.Rect.SizeDelta = this.Rect.SizeDelta with { Y = StripHeight };
}
