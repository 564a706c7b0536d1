using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>
/// Keeps the map's buttons a margin below what stands above them, as on every other map: the top bar, or the upper mini
/// player while it shows. They glide when the player comes and goes.
/// </summary>
public sealed class MapButtonsDock : Component
{
    private const float GlideSpeed = 10;

    private UI_Tour_TopMiniPlayer? player;

    protected override void OnLateFrame()
    {
        // The player is hidden more often than not: look for it again only once it is gone, not while it is hidden.
        if (!player.Exists())
        {
            player = Stage.Find<UI_Tour_TopMiniPlayer>(includeInactive: true);
        }

        // A player that has faded out may still be switched on.
        var above = player is { Owner.Active: true } shown
            ? (shown.Get<OpacityGroup>()?.Opacity ?? 1) * (shown.Owner.Rect.Size.Y + Size.Gap)
            : 0;
        var target = -(Size.TopBar + above + Size.Margin);
        var place = Owner.Rect.AnchoredPosition;
        var next = MathF.Abs(target - place.Y) < 1 ? target : float.Lerp(place.Y, target, MathF.Min(1, GlideSpeed * Clock.Delta));
        Owner.Rect.AnchoredPosition = new Vector2(place.X, next);
    }
}
