namespace Ostrel.Platform.Scenes;

/// <summary>Seedable random numbers for the main thread. Not for secrets.</summary>
public static class Chance
{
    private static Random source = new();

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => source.NextSingle();

    public static void Seed(int seed) => source = new Random(seed);

    public static float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>A whole number from <paramref name="from"/> up to, but not including, <paramref name="below"/>.</summary>
    public static int Range(int from, int below) => below > from ? source.Next(from, below) : from;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
