/*
 * Keeps a text label over a map point. TitlesController fills in the properties and calls
 * Initialize, which finds the layer to draw on; OnStart ties an anchor marker to TitlePosition.
 * Until both have run and a map view exists, late frames do nothing. After that each one sets the
 * opacity by zoom, then places and styles the label.
 */
using Ostrel.Platform.Devices;
using Ostrel.Platform.Maps;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>A text that stays over a point of the map, and shows only above its zoom.</summary>
public sealed class Title : Component
{
    public const string LayerName = "MainCanvas";

    public string TitleText { get; set; } = "";

    public Color TitleColor { get; set; }

    public int TitleTextSize { get; set; }

    public float TitleAngle { get; set; }

    public GeoPoint TitlePosition { get; set; }

    public float ZoomValue { get; set; }

    public SceneObject? TitleTemplate { get; set; }

    public UiCanvas? Container { get; private set; }

    public SceneObject tooltip { get; private set; } = null!;

    public MapMarker? marker { get; private set; }

    public bool isInitialized { get; private set; }

    public void Initialize()
    {
        tooltip = Owner;
        Container = Stage.Find(LayerName)?.Get<UiCanvas>();
        isInitialized = true;
    }

    /// <summary>
    /// The position is read only here, so a later change to TitlePosition does not move the anchor,
    /// unlike text, colour, size and angle, which are applied again in each frame that shows the
    /// title.
    /// </summary>
    protected override void OnStart() => marker = MapView.Current?.AddAnchor(TitlePosition);

    protected override void OnLateFrame()
    {
        if (!isInitialized || marker is null || Container is null || MapView.Current is not { } view)
        {
            return;
        }

        // The limit itself is excluded: with a ZoomValue of 15, the title is hidden at 15.
        var isShown = view.Zoom > ZoomValue;
        tooltip.Require<OpacityGroup>().Opacity = isShown ? 1 : 0;
        if (isShown && tooltip.GetInChildren<Label>() is { } label)
        {
            view.PlaceAbove(marker, tooltip, Container, TitleAngle);
            (label.Color, label.Text, label.FontSize) = (TitleColor, TitleText, TitleTextSize);
        }
    }
}
