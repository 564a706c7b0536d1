using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Maps;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>Fills the tour's map with its pins and the user's marker. Switching its object off and on rebuilds them.</summary>
public sealed partial class TourMapFiller : MapController
{
    // A rebuilt pin shows its picture at once instead of waiting for its turn in the download queue.
    private readonly Dictionary<string, Texture?> pinPictures = [];

    public SceneObject PinTemplate { get; set; } = null!;

    public SceneObject PlayerTemplate { get; set; } = null!;

    public ObjectMarker? playerMarker { get; private set; }

    /// <summary>Those that have a pin: on the way to a goal, that one alone.</summary>
    public override IEnumerable<Location> ListedLocations =>
        MainData.Locations.Where(stop => MarkerTracker.Following(stop.Id).Count > 0);

    /// <summary>Leaves only the user's marker and the goal's pin.</summary>
    public void CreateRouteMarkers(GeoPoint position, Location location)
    {
        View.RemoveObjectMarkers();
        createPlayerMarker();
        CreatePin(position, location);
    }

    protected override void Choose(string id)
    {
        foreach (var tracker in MarkerTracker.Following(id))
        {
            View.Center = tracker.Pin!.PinLocation.Position;
            tracker.OnPinClick();
        }
    }

    protected override void Fill()
    {
        Log.Info("DEBUG Map Filler enabled!");
        ResetAllNavigationData();
        View.LabelLanguage = MainData.InterfaceLang;
        WaitForLocationsLoad();
    }

    protected override void createPlayerMarker() => playerMarker = View.AddObjectMarker(LocationService.Position, PlayerTemplate);

    protected override void OnLocationChanged(GeoPoint position) => playerMarker?.Position = position;

    protected override void OnFrame() => OnLocationChanged(LocationService.Position);

    private void WaitForLocationsLoad()
    {
        Log.Info("Количество локаций MainData.CurrentTour.LocationsCount: " + MainData.CurrentTour?.LocationsCount);
        Log.Info("Количество локаций в MainData.Locations: " + MainData.Locations.Count);
        StartRoutine(TourMapState.WhenLocationsLoaded(AddPins));
    }

    private void AddPins()
    {
        Log.Info("DEBUG AddPins was called");
        View.RemoveObjectMarkers();
        View.RemoveMarkers();
        createPlayerMarker();
        foreach (var location in MainData.CurrentTour!.Locations.Where(stop => stop.locationType != LocationTypes.DrawPoints))
        {
            CreatePin(location.Position, location);
        }

        View.ShowLevel();
    }

    private void CreatePin(GeoPoint position, Location location)
    {
        // Pins, done flags and choices find a location by its number, so it must be the one that the number names.
        if (TourMapState.LocationNumber(location.id) != location)
        {
            Log.Error($"The location \"{location.Id}\" gets no pin: its id is not its number in the tour.");
            return;
        }

        PinTemplate.Require<UI_Tour_PinCreater>().LocationID = location.Id;
        var pin = View.AddObjectMarker(position, PinTemplate).Object.Require<UI_Tour_PinCreater>();
        FetchPicture(pin, location.textureURL);
    }

    private void FetchPicture(UI_Tour_PinCreater pin, string address)
    {
        Log.Info("Texture url = " + address);
        pin.ShowPicture(pinPictures.GetValueOrDefault(address));
        FileManager.Instance?.LoadFile("", address, path =>
        {
            if (path is not null && pin.Exists())
            {
                Log.Info("image exists");
                pin.ShowPicture(pinPictures[address] = SpritesLoader.LoadSprite(path));
            }
            else if (path is null)
            {
                // Offline, the pin keeps its placeholder until the connection is back.
                OfflineRetry.WhenBack(this, () =>
                {
                    if (pin.Exists())
                        FetchPicture(pin, address);
                });
            }
        }, CacheFolder.Media);
    }
}
