namespace Ostrel.App.Core;

/// <summary>The newest version of the app and the oldest that may still run.</summary>
public sealed record AppVersion(string current = "", string minimum = "")
{
    public bool Blocks(string version) => IsLower(version, minimum);

    public bool HasNewerThan(string version) => Blocks(version) || IsLower(version, current);

    /// <summary>Compares number by number; a missing or unreadable component counts as zero.</summary>
    private static bool IsLower(string version, string limit)
    {
        var own = Components(version);
        var other = Components(limit);
        return Enumerable.Range(0, Math.Max(own.Length, other.Length))
            .Select(index => own.ElementAtOrDefault(index).CompareTo(other.ElementAtOrDefault(index)))
            .FirstOrDefault(order => order != 0) < 0;
    }

    private static long[] Components(string version) =>
        [.. version.Split('.').Select(part => long.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : 0)];
}
