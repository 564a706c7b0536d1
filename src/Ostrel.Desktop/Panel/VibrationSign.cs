using Material.Icons;
using Ostrel.Platform.Devices;
using SkiaSharp;

namespace Ostrel.Desktop;

/// <summary>A little phone that lights up and shakes while the real one would.</summary>
internal sealed class VibrationSign
{
    private const int Shakes = 14;
    private const int MillisecondsPerShake = 70;

    private long endsAt;

    public VibrationSign() => Vibration.Started += () => endsAt = Environment.TickCount64 + Shakes * MillisecondsPerShake;

    /// <summary>The shakes still to come; 0 at rest.</summary>
    public int Phase => (int)Math.Max(0, (endsAt - Environment.TickCount64) / MillisecondsPerShake);

    public void Draw(PanelPainter painter, SKPoint centre)
    {
        if (Phase == 0)
        {
            painter.Icon(MaterialIconKind.Vibrate, centre, 20, PanelTheme.Raised);
            return;
        }

        painter.Disc(centre, 16, PanelTheme.Accent);
        painter.Icon(MaterialIconKind.Vibrate, centre, 20, PanelTheme.Background, degrees: Phase % 2 == 0 ? 12 : -12);
    }
}
