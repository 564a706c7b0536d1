using System.Xml;

namespace Ostrel.Content;

/// <summary>A fault in an edition's sources, with the place that its author has to change.</summary>
public sealed class ContentException(string place, string message) : Exception(message)
{
    public ContentException(XElement element, string message)
        : this($"{new Uri(element.BaseUri).LocalPath}({((IXmlLineInfo)element).LineNumber})", message)
    {
    }

    public string Place { get; } = place;
}
