using Ostrel.Platform.Devices;
using Ostrel.Platform.Maps;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>Draws a fixed line, to check the map's line drawing by eye.</summary>
public sealed class TestGetRoute : Component
{
    public static readonly GeoPoint Bend = new(-56.82129, -11.673756);

    public MapLine? currentRouteDrawingLine { get; private set; }

    protected override void OnStart() => currentRouteDrawingLine = MapView.Current?.AddLine(
        new MapLine([new(-57.128906, -14.136576), Bend, new(-54.45923, -11.253838)], new Color(0, 0, 1), Width: 6));
}
