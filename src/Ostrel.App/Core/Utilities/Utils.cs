using System.Collections;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

public static class Utils
{
    /// <summary>The remainder in 0 to <paramref name="m"/> - 1, also for a negative <paramref name="x"/>.</summary>
    public static int Mod(int x, int m)
    {
        if (m == 0)
        {
            return x;
        }

        var remainder = x % m;
        return remainder < 0 ? remainder + m : remainder;
    }

    /// <summary>Whether an angle lies between two borders, the smaller first; borders over 180° apart wrap around.</summary>
    public static bool IsInBorder(float value, float leftBorder, float rightBorder) =>
        Math.Abs(leftBorder - rightBorder) > 180
            ? value >= rightBorder || value <= leftBorder
            : value >= leftBorder && value <= rightBorder;

    public static string GetLocationPath(string tourId, string locationId) =>
        Path.Join(TourDocuments.TourPrefix + tourId, "Locations", locationId);

    /// <summary>The picture in a PNG or JPEG file; null when there is no such file or it cannot be decoded.</summary>
    public static Texture? LoadSprite(string? path) => File.Exists(path) ? Texture.Decode(File.ReadAllBytes(path)) : null;

    /// <summary>A routine that takes the image's alpha to the target. The image's tint becomes white.</summary>
    public static IEnumerator Fade(ITinted image, float targetAlpha, float duration, Action? callback = null)
    {
        var from = Color.White.WithAlpha(image.Color.A);
        var to = Color.White.WithAlpha(targetAlpha);
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            image.Color = Color.Lerp(from, to, elapsed / duration);
            yield return null;
        }

        image.Color = to;
        callback?.Invoke();
    }

    public static List<T> Clone<T>(this IEnumerable<T> items) where T : ICloneable =>
        [.. items.Select(item => (T)item.Clone())];
}
