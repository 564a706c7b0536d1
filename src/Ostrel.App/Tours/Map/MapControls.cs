namespace Ostrel.App.Core;

/// <summary>The names of the maps' controls that journeys and tools tap: the tour's map and the map of all tours.</summary>
public static class MapControls
{
    public const string MenuButton = "MenuButton";
    public const string LocationMenu = "LocationMenu";
    public const string CloseLocation = "CloseLocation";
    public const string PositionButton = "PositionButton";
    public const string Cluster = "Cluster";
    public const string ToursMenu = "ToursMenu";
    public const string ToursContent = "ToursContent";

    public const string MapButtons = "MapButtons";
    public const string UserMarker = "UserMarker";

    /// <summary>The map of all tours' tabs, its help and the help's button that closes it.</summary>
    public const string ProfileTab = "ProfileBtn";
    public const string ToursTab = "TourBtn";
    public const string MapTab = "MapBtn";
    public const string InfoButton = "InfoButton";
    public const string InfoOk = "OkButton";

    /// <summary>The pin that follows a stop's marker on the screen.</summary>
    public const string ScreenPin = "Pin";

    /// <summary>The map's pin of the stop of this number.</summary>
    public static string Pin(string locationId) => ScreenPin + " " + locationId;
}
