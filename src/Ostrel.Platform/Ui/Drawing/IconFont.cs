using Material.Icons;
using SkiaSharp;

namespace Ostrel.Platform.Ui;

/// <summary>A table from character to drawing. The app fills it with names of the Material icon set.</summary>
public static class IconFont
{
    internal const float Grid = 24;

    private static readonly Dictionary<char, string> Names = [];
    private static readonly Dictionary<char, SKPath?> Paths = [];

    /// <summary>
    /// Loads the icon set's own tables of names and drawings, which the first icon would otherwise wait for. Any thread.
    /// </summary>
    public static void LoadTables()
    {
        if (Enum.TryParse<MaterialIconKind>(nameof(MaterialIconKind.Check), out var kind))
            _ = MaterialIconDataProvider.GetData(kind);
    }

    public static void Define(char code, string iconName)
    {
        Names[code] = iconName;
        Paths.Remove(code);
    }

    internal static SKPath? PathOf(char code)
    {
        if (Paths.TryGetValue(code, out var path))
            return path;
        if (Names.TryGetValue(code, out var name) && Enum.TryParse<MaterialIconKind>(name, out var kind))
        {
            path = SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(kind));
            path.FillType = SKPathFillType.EvenOdd;
        }
        return Paths[code] = path;
    }
}
