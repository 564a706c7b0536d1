using System.Globalization;

namespace Ostrel.Platform.Maps;

/// <summary>One set of tiles. Its address holds the placeholders {zoom}, {x}, {y} and, for labels, {lang}.</summary>
public sealed record MapType(string Title, string AddressTemplate, string Attribution = "")
{
    public string Id => Title.ToLowerInvariant();

    internal string AddressOf(int zoom, int x, int y, string language) => AddressTemplate
        .Replace("{zoom}", zoom.ToString(CultureInfo.InvariantCulture))
        .Replace("{z}", zoom.ToString(CultureInfo.InvariantCulture))
        .Replace("{x}", x.ToString(CultureInfo.InvariantCulture))
        .Replace("{y}", y.ToString(CultureInfo.InvariantCulture))
        .Replace("{lang}", Uri.EscapeDataString(language));
}
