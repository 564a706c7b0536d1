using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Maps;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>What the map's parts ask about the running tour.</summary>
internal static class TourMapState
{
    /// <summary>The zoom at which the map shows one place with its neighbourhood.</summary>
    public const int StreetZoom = 15;

    public static MapLevel? Level => MainData.CurrentTour?.Map.currentMapLevel;

    public static string TourName => MainData.CurrentTour?.Name ?? "";

    // The training tour is known by its Russian name, so an edition gives it that name in every language.
    public static bool IsTrainingTour => TourName == "Обучение";

    public static bool IsMapScreenActive =>
        ScreensController.CurrentScreen == "Tour_Main" && ScreensController.MainScreenStatus == ScreenStatus.OnScreenActive;

    private static bool HasAllLocations => MainData.Locations.Count == MainData.CurrentTour?.LocationsCount;

    /// <summary>Locations are numbered from 1 in the order of the tour's list.</summary>
    public static Location? LocationNumber(int number) => MainData.Locations.ElementAtOrDefault(number - 1);

    public static void Show(this MapView view, GeoPoint centre, int zoom)
    {
        view.Zoom = zoom;
        view.Center = centre;
    }

    public static void ShowLevel(this MapView view)
    {
        if (Level is { } level)
        {
            view.Show(level.MapPosition, (int)level.zoom);
        }
    }

    /// <summary>A routine that acts at once when the tour's locations are in, and otherwise as soon as they are.</summary>
    public static IEnumerator WhenLocationsLoaded(Action action)
    {
        if (!HasAllLocations)
        {
            yield return Wait.Until(() => HasAllLocations);
            yield return Wait.EndOfFrame;
        }

        action();
    }
}
