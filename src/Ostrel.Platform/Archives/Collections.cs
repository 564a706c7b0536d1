namespace Ostrel.Platform.Archives;

/// <summary>What an array, a list or a dictionary holds.</summary>
internal static class Collections
{
    public static Type ItemType(Type collection) => collection.GetElementType() ?? collection.GenericTypeArguments[^1];

    public static Type KeyType(Type dictionary) => dictionary.GenericTypeArguments[0];
}
