using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>Stretches with its parent, less the strip.</summary>
public sealed class UI_OffsetFiller : StripFollower
{
    protected override void OnStart() => this.Rect.SizeDelta = this.Rect.SizeDelta with { Y = -StripHeight };
}
