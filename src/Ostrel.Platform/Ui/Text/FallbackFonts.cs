using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using Ostrel.Platform.Scenes;
using SkiaSharp;
using Topten.RichTextKit;

namespace Ostrel.Platform.Ui;

/// <summary>
/// The typefaces that draw the letters the packaged one lacks, such as emoji, Arabic or Hebrew: those the system's font
/// manager offers, else the font files of the usual font folders, the families that cover most scripts first.
/// </summary>
public sealed class FallbackFonts : ICharacterMatcher
{
    /// <summary>Tried in this order before any other file; a missing one is skipped.</summary>
    private static readonly string[] Preferred =
    [
        "NotoSans-Regular", "NotoSansArabic-Regular", "NotoSansHebrew-Regular", "NotoColorEmoji", "NotoSansSymbols2-Regular",
        "DejaVuSans",
    ];

    private static readonly string[] Extensions = [".ttf", ".otf"];

    private static readonly Lazy<string[]> Files = new(FindFiles);
    private static readonly ConcurrentDictionary<string, SKTypeface?> Opened = new(StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<int, SKTypeface?> ByCodePoint = new();

    public static FallbackFonts Instance { get; } = new();

    /// <summary>The folders searched, system-wide then the user's own.</summary>
    public static IReadOnlyList<string> Folders { get; } =
    [
        "/usr/share/fonts", "/usr/local/share/fonts",
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share", "fonts"),
        Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
    ];

    /// <summary>A typeface that has this letter, or none when no font here has it.</summary>
    public static SKTypeface? For(int codePoint) => ByCodePoint.GetOrAdd(codePoint, static codePoint =>
        SKFontManager.Default.MatchCharacter(codePoint)
        ?? Files.Value.Select(Open).FirstOrDefault(typeface => typeface is not null && Has(typeface, codePoint)));

    /// <summary>Whether every visible letter of the text is in the typeface or in a fallback.</summary>
    public static bool Cover(SKTypeface typeface, string text)
    {
        using var font = new SKFont(typeface);
        foreach (var rune in text.EnumerateRunes())
        {
            if (!IsInvisible(rune) && !font.ContainsGlyph(rune.Value) && For(rune.Value) is null)
                return false;
        }

        return true;
    }

    public SKTypeface? MatchCharacter(
        string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) =>
        For(character);

    /// <summary>Joiners, variation selectors and controls shape the letters around them and draw nothing.</summary>
    private static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
        || rune.Value is >= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF;

    private static bool Has(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }

    /// <summary>Files are opened only as far down the list as a letter needs.</summary>
    private static SKTypeface? Open(string file) => Opened.GetOrAdd(file, static file => SKTypeface.FromFile(file));

    private static string[] FindFiles() =>
    [
        .. Folders.Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            .Where(file => Extensions.Contains(Path.GetExtension(file), StringComparer.OrdinalIgnoreCase))
            .OrderBy(file => Array.IndexOf(Preferred, Path.GetFileNameWithoutExtension(file)) is var rank and >= 0 ? rank : int.MaxValue)
            .ThenBy(file => file, StringComparer.Ordinal),
    ];
}
