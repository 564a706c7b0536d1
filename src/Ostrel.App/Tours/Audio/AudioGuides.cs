using Ostrel.App.Core;
using Ostrel.App.Screens;

namespace Ostrel.App.Tours;

/// <summary>The recordings of the current tour. A location's guide can be heard once the location is done.</summary>
internal static class AudioGuides
{
    public static IEnumerable<Location> OfPassedLocations() =>
        MainData.Locations.Where(stop => stop.hasAudioGuide && TourProgress.LocationsStatus.ElementAtOrDefault(stop.id - 1) > 0);

    public static string KeyOf(Location location) =>
        Path.Join(Utils.GetLocationPath(MainData.CurrentTourId, location.Id), "Audioguide.ogg");

    public static string AsTime(int seconds) => FormattableString.Invariant($"{seconds / 60:00}:{seconds % 60:00}");
}
