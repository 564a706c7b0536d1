using Ostrel.Platform.Maps;

namespace Ostrel.App.Core;

public sealed partial class TourMap
{
    private const string ProviderPrefix = "OstrelProvider";

    /// <summary>Finds a map type by "provider.type", in any letter case.</summary>
    public MapType? GetMapTypeByName(string name) => name.ToLowerInvariant().Split('.') is [var provider, var type]
        ? TileProvider.Find(provider)?.Types.FirstOrDefault(candidate => candidate.Id == type)
        : null;

    /// <summary>Sets the scene's map view up for the current tour, whichever map this is called on.</summary>
    public void SetTourMap()
    {
        if (MapView.Current is not { } view || MainData.CurrentTour?.Map is not { } map)
            return;

        WrapGuard.Remove(view);
        view.MapType = map.custom ? map.CustomMapType(MainData.CurrentTourId) : GetMapTypeByName(Setting("defaultMapProvider"));
        if ((map.currentMapLevel ?? map.Levels.FirstOrDefault()) is { } level)
        {
            view.SetZoomRange(MapView.LowestZoom, Math.Clamp(level.maxZoom, MapView.LowestZoom, MapView.HighestZoom));
            view.Zoom = (int)level.zoom;
            view.Center = level.MapPosition;
        }

        WrapGuard.Install(view);
        view.ResetTiles();
    }

    private static string Setting(string key) => MainData.config.RequiredSetting(key);

    // Tile sets are numbered by the levels' positions, not by their ids.
    private MapType? CustomMapType(string tourId)
    {
        var provider = ProviderPrefix + tourId;
        if (!TileProvider.All.Any(known => known.Title == provider))
            TileProvider.Register(provider, [.. Enumerable.Range(1, Levels.Count).Select(TilesOf)]);
        return GetMapTypeByName($"{provider}.level{currentLevel}");

        MapType TilesOf(int number) =>
            new($"level{number}", $"{Setting("customMaps")}/{tourId}/level{number}/{{zoom}}/{{x}}/{{y}}.png");
    }
}
