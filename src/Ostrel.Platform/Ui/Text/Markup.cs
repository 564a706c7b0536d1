/*
 * Cuts text at its tags and pairs each piece with the look in force there. A stack holds the open
 * looks: an opening tag pushes a changed copy of the top one, so nested tags add up, and a closing
 * tag returns to the look before.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Ostrel.Platform.Rendering;

namespace Ostrel.Platform.Ui;

/// <summary>Reads the tags b, i, u, color=#RRGGBB and size=N. Anything else in angle brackets is ordinary text.</summary>
internal static partial class Markup
{
    public static IEnumerable<(string Text, TextLook Look)> Parse(string text, TextLook plain)
    {
        var open = new Stack<TextLook>([plain]);
        var position = 0;
        foreach (Match tag in Tags().Matches(text))
        {
            // A piece may be empty, as before a tag that opens the text.
            yield return (text[position..tag.Index], open.Peek());
            position = tag.Index + tag.Length;
            if (!tag.Groups["close"].Success)
                open.Push(Apply(open.Peek(), tag.Groups["name"].Value, tag.Groups["value"].Value));
            else if (open.Count > 1)
                open.Pop();
        }
        yield return (text[position..], open.Peek());
    }

    /// <summary>
    /// A value that cannot be read leaves the look as it is, yet it is still pushed, so its closing
    /// tag has something to pop. Sizes are held to 8 to 400: size=4 gives 8.
    /// </summary>
    private static TextLook Apply(TextLook look, string name, string value) => name switch
    {
        "b" => look with { Weight = FontWeight.Bold },
        "i" => look with { Italic = true },
        "u" => look with { Underline = true },
        "color" when Color.TryParse(value, out var color) => look with { Color = color },
        "size" when int.TryParse(value, CultureInfo.InvariantCulture, out var size) =>
            look with { Size = Math.Clamp(size, 8, 400) },
        _ => look,
    };

    [GeneratedRegex("""<(?<close>/)?(?<name>b|i|u|color|size)(="?(?<value>[^<>"]+)"?)?>""")]
    private static partial Regex Tags();
}
