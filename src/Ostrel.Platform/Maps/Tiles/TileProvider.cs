namespace Ostrel.Platform.Maps;

/// <summary>A named group of map types. Providers stay registered for the life of the process.</summary>
public sealed record TileProvider(string Title, IReadOnlyList<MapType> Types)
{
    private static readonly List<TileProvider> Registered = [];

    public static IReadOnlyList<TileProvider> All => Registered;

    public string Id => Title.ToLowerInvariant();

    public static TileProvider? Find(string id) => Registered.Find(provider => provider.Id == id);

    /// <summary>Adds a provider, in place of any with the same identifier.</summary>
    public static TileProvider Register(string title, params MapType[] types)
    {
        var provider = new TileProvider(title, types);
        Registered.RemoveAll(other => other.Id == provider.Id);
        Registered.Add(provider);
        return provider;
    }
}
