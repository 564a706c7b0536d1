using System.Text.RegularExpressions;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

/// <summary>Picks objects by the words of a script or a journey. "./dev drive --help" gives the forms.</summary>
internal static partial class Query
{
    private const string Near = ">>";

    public static List<SceneObject> Select(string what, List<SceneObject> shown)
    {
        if (what.LastIndexOf(Near, StringComparison.Ordinal) is > 0 and var split)
        {
            var landmarks = Select(what[..split], shown);
            // With no landmark the result is empty, which also keeps Max below from running on an
            // empty list.
            var matches = landmarks.Count == 0 ? [] : Select(what[(split + Near.Length)..], shown);
            return [.. matches.OrderByDescending(match => landmarks.Max(landmark => SharedDepth(landmark, match))).Take(1)];
        }

        if (Ordinal().Match(what) is { Success: true } ordinal)
        {
            var number = int.Parse(ordinal.Groups[1].Value, CultureInfo.InvariantCulture);
            // Counts from one, so "OK@2" skips one match and takes the second; too high a number
            // gives an empty list.
            return [.. Select(what[..ordinal.Index], shown).Skip(number - 1).Take(1)];
        }

        var words = what.Split('|').Select(OneLine).ToArray();
        Func<SceneObject, string, bool>[] fromBestToWorst = [HasText, IsNamed, HoldsText];
        // A weaker test runs only when the stronger ones match nothing for any alternative.
        return fromBestToWorst
            .Select(fits => shown.FindAll(item => words.Any(word => fits(item, word))))
            .FirstOrDefault(matches => matches.Count > 0) ?? [];
    }

    public static string OneLine(string text) =>
        string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    private static bool HasText(SceneObject item, string word) =>
        word.Equals(Sight.OwnText(item), StringComparison.OrdinalIgnoreCase);

    private static bool HoldsText(SceneObject item, string word) =>
        Sight.OwnText(item)?.Contains(word, StringComparison.OrdinalIgnoreCase) == true;

    private static bool IsNamed(SceneObject item, string word)
    {
        var name = word.TrimStart('#');
        // The added slashes make a path match whole segments: "Panel/Ok" fits "Main/Panel/Ok", not
        // "SidePanel/Ok".
        return item.Name == name
            || item.Tag == name
            || (name.Contains('/') && $"/{item}".EndsWith($"/{name}", StringComparison.Ordinal))
            || item.Components.Any(component => component.GetType().Name == name);
    }

    /// <summary>
    /// Counts the levels from this object upwards that also hold the other; the root adds nothing.
    /// </summary>
    private static int SharedDepth(SceneObject one, SceneObject other) =>
        one.Parent is not { } parent ? 0 : SharedDepth(parent, other) + (other.IsWithin(one) ? 1 : 0);

    [GeneratedRegex(@"@(\d{1,4})\s*$")]
    private static partial Regex Ordinal();
}
