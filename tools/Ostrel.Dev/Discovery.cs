namespace Ostrel.Dev;

/// <summary>Finds the gallery's walks and the bench's figures, so that adding one takes a file and no list.</summary>
internal static class Discovery
{
    /// <param name="namePrefix">Keeps only the classes whose name starts with it, in any case.</param>
    public static List<Type> Subclasses<T>(string? namePrefix) =>
    [
        .. typeof(T).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .Where(type => type.Name.StartsWith(namePrefix ?? "", StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];
}
