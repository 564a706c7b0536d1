using System.Collections.Concurrent;
using SkiaSharp;
using Topten.RichTextKit;

namespace Ostrel.Platform.Ui;

public enum FontWeight { Regular = 400, Medium = 500, SemiBold = 600, Bold = 700 }

public enum FontStyle { Normal, Bold, Italic, BoldAndItalic }

/// <summary>The packaged typeface, Inter, in its four weights.</summary>
public static class Fonts
{
    private const string Family = "Inter";

    private static readonly ConcurrentDictionary<FontWeight, SKTypeface> Loaded = new();

    // Letters that the packaged font lacks are drawn from other fonts rather than as boxes.
    static Fonts() => FontFallback.CharacterMatcher = FallbackFonts.Instance;

    public static FontMapper Mapper { get; } = new ByWeight();

    /// <summary>The weight that a name such as "Inter-SemiBold" stands for, or none for a font that we do not have.</summary>
    public static FontWeight? Find(string name) => name == Family
        ? FontWeight.Regular
        : Enum.GetValues<FontWeight>().Cast<FontWeight?>().FirstOrDefault(weight => name == $"{Family}-{weight}");

    public static SKTypeface Typeface(FontWeight weight) => Loaded.GetOrAdd(weight, static weight =>
    {
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream($"{Family}-{weight}");
        return SKTypeface.FromData(SKData.Create(file));
    });

    private sealed class ByWeight : FontMapper
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
            Typeface((FontWeight)style.FontWeight);
    }
}
