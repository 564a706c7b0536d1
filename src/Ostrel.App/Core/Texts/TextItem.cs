namespace Ostrel.App.Core;

/// <summary>A text with the style classes that format it.</summary>
public sealed class TextItem(string text, IEnumerable<string>? classes = null)
{
    public string text = text;
    public List<string> classes = [.. classes ?? []];

    public static implicit operator string(TextItem item) => item.text;

    public static implicit operator TextItem(string text) => new(text);

    public override string ToString() => text;
}
