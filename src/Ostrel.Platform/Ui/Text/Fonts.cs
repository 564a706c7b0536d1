using System.Collections.Concurrent;
using SkiaSharp;
using Topten.RichTextKit;

namespace Ostrel.Platform.Ui;

/// <summary>The packaged typeface, Inter, in its four weights, and the font files loaded beside it.</summary>
public static class Fonts
{
    public const string PackagedFamily = "Inter";

    private static readonly ConcurrentDictionary<FontWeight, SKTypeface> Loaded = new();
    private static readonly ConcurrentDictionary<string, SKTypeface> Files = new(StringComparer.Ordinal);

    // Letters that the packaged font lacks are drawn from other fonts rather than as boxes.
    static Fonts() => FontFallback.CharacterMatcher = FallbackFonts.Instance;

    public static FontMapper Mapper { get; } = new ByFamily();

    /// <summary>The weight that a name such as "Inter-SemiBold" stands for, or none for a font that we do not have.</summary>
    public static FontWeight? Find(string name) => name == PackagedFamily
        ? FontWeight.Regular
        : Enum.GetValues<FontWeight>().Cast<FontWeight?>().FirstOrDefault(weight => name == $"{PackagedFamily}-{weight}");

    /// <summary>The packaged font of that name, such as "Inter" or "Inter-Bold", or none.</summary>
    public static Font? BuiltIn(string name) => Find(name) is { } weight ? new Font(PackagedFamily, weight) : null;

    /// <summary>Loads a font file as the family of the given name, or answers none when the file holds no font.</summary>
    public static Font? Load(string name, string path)
    {
        if (Files.ContainsKey(name) || SKTypeface.FromFile(path) is { } typeface && Files.TryAdd(name, typeface))
            return new Font(name, FontWeight.Regular);
        return null;
    }

    public static SKTypeface Typeface(FontWeight weight) => Loaded.GetOrAdd(weight, static weight =>
    {
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream($"{PackagedFamily}-{weight}");
        return SKTypeface.FromData(SKData.Create(file));
    });

    /// <summary>A loaded family's own typeface, whatever the weight; otherwise the packaged one of that weight.</summary>
    public static SKTypeface Typeface(string? family, FontWeight weight) =>
        family is not null && Files.TryGetValue(family, out var typeface) ? typeface : Typeface(weight);

    private sealed class ByFamily : FontMapper
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
            Typeface(style.FontFamily, (FontWeight)style.FontWeight);
    }
}
