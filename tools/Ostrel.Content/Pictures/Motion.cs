/*
 * Replaces each animateTransform element with the fixed transform it has reached at a given time,
 * so that the result is a still drawing. At handles the elements in turn, and ValueAt finds the
 * two key values around the moment and interpolates between them.
 */
using System.Globalization;

namespace Ostrel.Content;

/// <summary>
/// Freezes a drawing's animateTransform elements (values, keyTimes, dur in seconds, repeatCount) at one moment. The SVG library
/// can play them too, but then loses the still shapes that lie between moving ones.
/// </summary>
public static class Motion
{
    public static string At(string drawing, double seconds)
    {
        var svg = XElement.Parse(drawing);
        // The list is taken first because the loop removes elements from the tree it searches.
        foreach (var animation in svg.Descendants(svg.Name.Namespace + "animateTransform").ToList())
        {
            var numbers = ValueAt(animation, seconds).Select(number => number.ToString("0.###", CultureInfo.InvariantCulture));
            animation.Parent!.SetAttributeValue("transform", $"{animation.Optional("type")}({string.Join(' ', numbers)})");
            animation.Remove();
        }

        return svg.ToString(SaveOptions.DisableFormatting);
    }

    private static IEnumerable<double> ValueAt(XElement animation, double seconds)
    {
        var values = animation.Required("values").Split(';').Select(value => Numbers(value, ' ')).ToArray();
        // Without keyTimes the values are evenly spaced: three of them lie at 0, 0.5 and 1.
        var times = animation.Optional("keyTimes") is { } keyTimes
            ? Numbers(keyTimes, ';')
            : [.. Enumerable.Range(0, values.Length).Select(index => index / (values.Length - 1.0))];
        var rounds = seconds / Numbers(animation.Required("dur"), 's')[0];
        // Without repeatCount the last value holds; with it, whatever its number, the animation
        // starts over.
        var progress = animation.Optional("repeatCount") is null ? Math.Min(rounds, 1) : rounds % 1;

        // Capped at the last but one key, so that progress 1 still has a key after it. With values
        // 0;10;0 over 2 seconds, 0.5 seconds gives progress 0.25, key 0, share 0.5 and the value
        // 5.
        var key = Math.Min(Array.FindLastIndex(times, time => time <= progress), times.Length - 2);
        var share = (progress - times[key]) / (times[key + 1] - times[key]);
        return values[key].Zip(values[key + 1], (from, to) => double.Lerp(from, to, share));
    }

    private static double[] Numbers(string text, char separator) =>
    [
        .. text.Split(separator, StringSplitOptions.RemoveEmptyEntries)
            .Select(part => double.Parse(part, CultureInfo.InvariantCulture)),
    ];
}
