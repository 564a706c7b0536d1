using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>
/// Brings up the bar's strip behind the floating top buttons as the overview's picture scrolls away under them, so that
/// the sections never pass beneath a bare button.
/// </summary>
public sealed class HeaderBar : Component
{
    /// <summary>How far the page scrolls while the strip comes up.</summary>
    private const float Rise = 120;

    public ScrollView Scroll { get; set; } = null!;

    /// <summary>How far the page scrolls before the picture's foot reaches the bar.</summary>
    public float PictureReach { get; set; }

    protected override void OnLateFrame() =>
        Require<OpacityGroup>().Opacity = Math.Clamp((Scroll.Offset - PictureReach + Rise) / Rise, 0, 1);
}
