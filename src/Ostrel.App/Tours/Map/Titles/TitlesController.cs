/*
 * Turns each draw-points location into a title and a line on the map. Once the locations have
 * loaded, SetTitles picks them out of MainData.Locations, copies the title template onto the title
 * layer for each, and adds the line through its points to the current map view.
 */
using Ostrel.App.Core;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Maps;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>Draws the tour's draw-points locations: a line and a title each.</summary>
public sealed class TitlesController : Component
{
    public SceneObject TitleTemplate { get; set; } = null!;

    public IReadOnlyList<DrawPointsLocation> drawPointLocations { get; private set; } = [];

    public IReadOnlyList<Title> titles { get; private set; } = [];

    public int titlesCount => drawPointLocations.Count;

    /// <summary>
    /// Moves along with the loop in SetTitles, so afterwards it holds the last location drawn.
    /// </summary>
    public DrawPointsLocation? currentDrawPoint { get; private set; }

    public MapLine? currentRouteDrawingLine { get; private set; }

    public void SetTitles()
    {
        drawPointLocations = [.. MainData.Locations.OfType<DrawPointsLocation>()];
        titles = [];
        foreach (var location in drawPointLocations)
        {
            currentDrawPoint = location;
            titles = [.. titles, CreateTitle(location)];
            var line = new MapLine(location.points.ConvertAll(point => (GeoPoint)point), location.lineColor, location.lineWidth);
            // Without a current map view no line is added and this becomes null, though the title
            // has been made.
            currentRouteDrawingLine = MapView.Current?.AddLine(line);
        }
    }

    /// <summary>
    /// SetTitles reads MainData.Locations just once, so it has to wait until they are there.
    /// </summary>
    protected override void OnStart() => StartRoutine(TourMapState.WhenLocationsLoaded(SetTitles));

    private Title CreateTitle(DrawPointsLocation location)
    {
        var title = TitleTemplate.Copy(Stage.Find(Title.LayerName)).Add(new Title
        {
            TitleAngle = location.titleAngle,
            TitleColor = location.titleColor,
            TitlePosition = location.Position,
            TitleTemplate = TitleTemplate,
            TitleText = location.FindTerm(location.nameTag) ?? "",
            TitleTextSize = location.titleSize,
            ZoomValue = location.titleZoom,
        });
        // The title draws nothing until this call has found its layer.
        title.Initialize();
        return title;
    }
}
