/*
 * Reads attributes and checks element names, so that a missing or unexpected one raises a
 * ContentException made from the element concerned.
 */
namespace Ostrel.Content;

public static class SourceXml
{
    /// <summary>
    /// Gives null only for an absent attribute; an empty one gives an empty string.
    /// </summary>
    public static string? Optional(this XElement element, string attribute) => (string?)element.Attribute(attribute);

    public static string Required(this XElement element, string attribute) =>
        element.Optional(attribute)
        ?? throw new ContentException(element, $"<{element.Name}> needs the attribute \"{attribute}\".");

    public static XElement Expect(this XElement element, string name) =>
        element.Name == name ? element : throw new ContentException(element, $"Expected <{name}>, found <{element.Name}>.");
}
