using Ostrel.App.Core;

namespace Ostrel.App.Ar;

/// <summary>Where the addresses of a scenario lead. Whatever is not on the web lies inside the download cache.</summary>
public static class ArFiles
{
    public static bool IsWeb(string address) =>
        address.StartsWith("http://", StringComparison.Ordinal) || address.StartsWith("https://", StringComparison.Ordinal);

    /// <summary>None for an address that is empty, rooted or leads out of the cache.</summary>
    public static string? Find(string address) => CacheFolder.PathOf(CacheFolder.Media, address);

    public static string Require(string address) =>
        Find(address) ?? throw new FileNotFoundException($"The scenario's address \"{address}\" is not inside the cache.");
}
