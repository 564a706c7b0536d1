namespace Ostrel.Platform.Maps;

/// <summary>The map's addresses and keys, which come from the edition's settings.</summary>
public static class MapSettings
{
    public static string RoutingUrl { get; private set; } = "";
    public static string RoutingAppId { get; private set; } = "";
    public static string RoutingAppCode { get; private set; } = "";

    /// <summary>What a map shows until it is given another type. Documents name it "default.streets".</summary>
    public static MapType? DefaultType { get; private set; }

    public static void Configure(IReadOnlyDictionary<string, string> settings)
    {
        RoutingUrl = settings.GetValueOrDefault(nameof(RoutingUrl), "");
        RoutingAppId = settings.GetValueOrDefault(nameof(RoutingAppId), "");
        RoutingAppCode = settings.GetValueOrDefault(nameof(RoutingAppCode), "");
        if (settings.TryGetValue("MapTiles", out var address))
        {
            DefaultType = new MapType("Streets", address, settings.GetValueOrDefault("MapAttribution", ""));
            TileProvider.Register("Default", DefaultType);
        }
    }
}
