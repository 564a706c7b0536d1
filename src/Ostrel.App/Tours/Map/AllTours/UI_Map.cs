using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Maps;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>A map of the current tour's locations and of every tour's nearest one, where a tap chooses a location.</summary>
public sealed class UI_Map : MapController
{
    private const string IdField = "id";
    private const int PictureSide = 64;
    private const float LocationScale = 1.5f;
    private const float ClusterFontSize = 51;

    private readonly Dictionary<string, Texture?> pictures = [];

    public MapMarker? playerMarker { get; private set; }

    /// <summary>
    /// The ground of a tour's numbers, so that markers of different tours with the same number can be told apart; none
    /// for a tour outside the catalogue's current folder.
    /// </summary>
    public static Color? PlateOf(Tour tour) => MainData.Tours.IndexOf(tour.Id) is var index and >= 0
        ? Look.TourPlates[index % Look.TourPlates.Count]
        : null;

    public void OnMarkerClick(MapMarker marker) => Choose(marker.Fields.GetValueOrDefault(IdField, ""));

    public void ShowLocationInfo(int id)
    {
        // Another tour's marker may carry a number that this tour does not have.
        if (TourMapState.LocationNumber(id) is not { } location)
        {
            return;
        }

        View.RemoveLines();
        MainData.CurrentLocation = location;
        View.Center = location.Position;
        foreach (var marker in View.Markers)
        {
            if (XmlReading.OptionalInt(marker.Fields.GetValueOrDefault(IdField)) is { } number)
            {
                (marker.Texture, marker.Scale) = (number == id ? Picture("sel") : ProgressPicture(number), LocationScale);
            }
        }
    }

    protected override void Fill()
    {
        // Markers of tours and stops that meet as the map zooms out become one badge, as the tour map's pins do.
        View.Clustering ??= new MarkerClusterStyle
        {
            Side = UI_ClusterInformation.Side,
            Spacing = UI_ClusterInformation.Spacing - UI_ClusterInformation.Side,
            FontSize = ClusterFontSize,
            Ground = Look.Gold,
            Outline = Look.White,
            TextColor = Look.Ink,
        };
        View.LabelLanguage = MainData.InterfaceLang;
        View.RemoveMarkers();
        createPlayerMarker();
        var plate = MainData.CurrentTour is { } current ? PlateOf(current) : null;
        MainData.Locations.ForEach(location => AddMarker(location, ProgressPicture(location.id), plate));
        View.ShowLevel();
        foreach (var tour in MainData.Tours.Values)
        {
            if (tour.getNearestLocation() is { } nearest)
                AddMarker(nearest, new Texture(PictureSide, PictureSide), PlateOf(tour));
        }

        View.Show(playerMarker!.Position, TourMapState.StreetZoom);
    }

    protected override void createPlayerMarker() => playerMarker = View.AddMarker(new MapMarker
    {
        Position = LocationService.Position,
        Texture = Picture("target")?.Resized(PictureSide, PictureSide),
    });

    protected override void OnLocationChanged(GeoPoint position) => playerMarker?.Position = position;

    protected override void OnDisabled()
    {
        Owner.Child(LocationMenu + "/LocationsContent")?.DestroyChildren();
        OnButtonCloseLocation();
        View.RemoveMarkers();
    }

    protected override void Choose(string id)
    {
        try
        {
            ShowLocationInfo(int.Parse(id, CultureInfo.InvariantCulture));
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Info(error.Message);
        }
    }

    private void AddMarker(Location location, Texture? picture, Color? plate) => View.AddMarker(new MapMarker
    {
        Position = location.Position,
        Texture = picture,
        Scale = LocationScale,
        Label = location.Id,
        Plate = plate,
        Fields = { [IdField] = location.Id },
        Clicked = OnMarkerClick,
    });

    private Texture? ProgressPicture(int number) => Picture($"{TourProgress.LocationsStatus.ElementAtOrDefault(number - 1)}");

    private Texture? Picture(string name) => pictures.TryGetValue(name, out var picture)
        ? picture
        : pictures[name] = Texture.Decode(MainData.GetLocalFile($"Markers/{name}.png"));
}
