/*
 * Draws the six faces as SVG from shared snippets and pairs each with its colour. Face wraps the
 * features in a common disc, and Line supplies the strokes.
 */
using Ostrel.Platform.Rendering;

namespace Ostrel.Content;

/// <summary>The six faces of the emotion game, by emotion id.</summary>
public static class Faces
{
    private const string Eyes = """<circle cx="35" cy="42" r="5"/><circle cx="65" cy="42" r="5"/>""";
    private const string Smile = """<path d="M29 58h42a21 21 0 0 1-42 0z"/>""";
    /// <summary>
    /// Only attributes, without an element, so that each use can add its own transform. The shape
    /// is drawn about the origin, and translate moves it onto an eye.
    /// </summary>
    private const string Heart = """d="M0 9L-9 0a5.5 5.5 0 0 1 9-6a5.5 5.5 0 0 1 9 6z" fill="#C9284B" """;
    /// <summary>
    /// SVG paints in document order, so the whites must come before the pupils.
    /// </summary>
    private const string WideEyes =
        """<circle cx="34" cy="42" r="10" fill="#fff"/><circle cx="66" cy="42" r="10" fill="#fff"/>""" + Eyes;

    /// <summary>
    /// A face's position is its emotion id, so reordering the list changes what each id shows.
    /// </summary>
    public static IReadOnlyList<(Color Color, Texture Picture)> All { get; } =
    [
        Face(0xF2B632, Smile + Line("M27 44q8-11 16 0M57 44q8-11 16 0")),
        Face(0xF5B5A0, Smile + $"""<path transform="translate(34 40)" {Heart}/><path transform="translate(66 40)" {Heart}/>"""),
        Face(0xC9C7E2, Eyes + Line("M35 66h30")),
        Face(0x86C98A, WideEyes + """<ellipse cx="50" cy="70" rx="8" ry="10"/>"""),
        Face(0xE8674A, Eyes + Line("M26 29l17 7M74 29l-17 7M35 72q15-14 30 0")),
        Face(0x8FD8E3, WideEyes + Line("M27 27l13-5M73 27l-13-5M32 70l6-5 6 5 6-5 6 5 6-5 6 5")),
    ];

    private static string Line(string path) =>
        $"""<path d="{path}" fill="none" stroke="#0C083F" stroke-width="5" stroke-linecap="round" stroke-linejoin="round"/>""";

    /// <summary>
    /// X6 pads the colour to the six digits SVG needs. Features without a fill of their own inherit
    /// the dark one of the group.
    /// </summary>
    private static (Color, Texture) Face(uint color, string features) => (Color.Hex(color), Texture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
          <circle cx="50" cy="50" r="46" fill="#{color:X6}" stroke="#fff" stroke-width="5"/><g fill="#0C083F">{features}</g>
        </svg>
        """, 200));
}
