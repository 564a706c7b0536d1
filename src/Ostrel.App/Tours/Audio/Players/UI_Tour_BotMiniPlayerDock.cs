using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>
/// Keeps the lower mini player a gap above the tour's bottom bar while the bar shows, and a gap above the screen's foot
/// while a sub-screen has hidden it, so that it never floats over the place of a bar that is not there.
/// </summary>
public sealed class UI_Tour_BotMiniPlayerDock : Component
{
    public const string BarTag = "bottom_bar";

    private SceneObject? bar;

    protected override void OnLateFrame()
    {
        if (bar is not { IsLive: true })
            bar = Stage.FindByTag(BarTag);
        var shown = bar is { Active: true } ? bar.Get<OpacityGroup>()?.Opacity ?? 1 : 0;
        var place = Owner.Rect.AnchoredPosition;
        Owner.Rect.AnchoredPosition = new Vector2(place.X, Size.Gap + (Size.BottomBar * shown));
    }
}
