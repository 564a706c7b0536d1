/*
 * Anchors a marker at TestGetRoute.Bend on start and, in every late frame, places a copy of the
 * template above it, turned by Degrees. Without a current map there is no marker, and the frames
 * do nothing.
 */
using Ostrel.Platform.Maps;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>Keeps a turned text over a fixed point, to check the map's projection by eye.</summary>
public sealed class TestTooltipCreator : Component
{
    private const float Degrees = 80;

    public SceneObject tooltipTemplate { get; set; } = null!;

    public UiCanvas container { get; set; } = null!;

    public SceneObject? tooltip { get; private set; }

    public MapMarker? marker { get; private set; }

    protected override void OnStart() => marker = MapView.Current?.AddAnchor(TestGetRoute.Bend);

    protected override void OnLateFrame()
    {
        if (marker is not null)
        {
            // Copied once, on the first late frame that has a marker; later frames move the same
            // copy.
            tooltip ??= tooltipTemplate.Copy(container);
            tooltip.GetInChildren<Label>()?.Text = "test tooltip";
            MapView.Current?.PlaceAbove(marker, tooltip, container, Degrees);
        }
    }
}
