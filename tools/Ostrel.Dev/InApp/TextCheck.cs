using System.Text.RegularExpressions;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Dev;

/// <summary>Finds the faults of shown text that nobody should have to spot by eye, the wrong language among them.</summary>
public static partial class TextCheck
{
    /// <param name="mayBeEmpty">Names of objects whose text is blank on purpose, such as a line kept free for an error.</param>
    /// <param name="language">The language that every text should be in, such as "EN".</param>
    public static List<string> Problems(string[] mayBeEmpty, string language) =>
    [
        .. from item in Sight.Shown()
           let problem = ProblemOf(item, mayBeEmpty, language)
           where problem is not null
           select $"{problem} at {string.Join('/', $"{item}".Split('/').TakeLast(4))}",
    ];

    private static string? ProblemOf(SceneObject item, string[] mayBeEmpty, string language)
    {
        if (item.Get<Icon>() is { Enabled: true, HasMissingGlyph: true } icon)
        {
            return $"no icon for the code {(int)icon.Glyph}";
        }

        if (Sight.OwnText(item) is not { } text)
        {
            return null;
        }

        // What was typed may be empty, scrolls within its input and is nobody's term, but it must still be drawable.
        var isTyped = item.GetInParents<TextInput>()?.Value.Owner == item;
        return item.Require<Label>() switch
        {
            { HasMissingGlyph: true } when isTyped => $"a missing glyph in the typed \"{text}\"",
            _ when isTyped => null,
            _ when text == "" =>
                mayBeEmpty.Contains(item.Name) || item.GetInParents<TextInput>() is not null ? null : "empty text",
            _ when TermTag().IsMatch(text) => $"the term tag \"{text}\"",
            { HasMissingGlyph: true } => $"a missing glyph in \"{text}\"",
            { IsClipped: true } => $"clipped text \"{text}\"",
            _ => LanguageCheck.ProblemOf(text, language),
        };
    }

    [GeneratedRegex("^[A-Za-z]+(_[A-Za-z0-9]+)+$")]
    private static partial Regex TermTag();
}
