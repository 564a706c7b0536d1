using SkiaSharp;

namespace Ostrel.Platform.Ui;

/// <summary>A table from character to drawing. The app fills it with names of the Material icon set.</summary>
public static class IconFont
{
    internal const float Grid = 24;

    private static readonly Dictionary<char, string> Names = [];
    private static readonly Dictionary<char, SKPath?> Paths = [];

    /// <summary>Makes the table of drawings and parses one, which the first icon would otherwise wait for. Any thread.</summary>
    public static void LoadTables() => IconDrawings.PathOf("Check")?.Dispose();

    public static void Define(char code, string iconName)
    {
        Names[code] = iconName;
        Paths.Remove(code);
    }

    internal static SKPath? PathOf(char code)
    {
        if (Paths.TryGetValue(code, out var path))
            return path;
        if (Names.TryGetValue(code, out var name) && IconDrawings.PathOf(name) is { } drawn)
        {
            path = drawn;
            path.FillType = SKPathFillType.EvenOdd;
        }
        return Paths[code] = path;
    }
}
