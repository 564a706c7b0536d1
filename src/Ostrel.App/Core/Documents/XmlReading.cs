using System.Xml;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

/// <summary>What the documents' readers share. A missing or bad value is a <see cref="FormatException"/>.</summary>
public static class XmlReading
{
    public const string InvalidNode = "Invalid node";

    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Ignore,
        XmlResolver = null,
        IgnoreComments = true,
    };

    /// <summary>Parses a document, dropping comments and blank nodes. Never resolves external entities.</summary>
    public static XmlDocument Parse(string text)
    {
        using var reader = XmlReader.Create(new StringReader(text.TrimStart('\uFEFF')), Settings);
        var document = new XmlDocument { XmlResolver = null };
        document.Load(reader);
        return document;
    }

    /// <summary>Parses a document and closes its stream.</summary>
    public static XmlDocument Parse(Stream stream)
    {
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd());
    }

    public static XmlNode? Child(this XmlNode node, string path) =>
        ChildSteps(path) is { } steps ? ChildElements(node, steps).FirstOrDefault() : node.SelectSingleNode(path);

    public static IEnumerable<XmlNode> Children(this XmlNode node, string path) =>
        ChildSteps(path) is { } steps ? ChildElements(node, steps) : node.SelectNodes(path)!.Cast<XmlNode>();

    public static string? Text(this XmlNode node, string path) => node.Child(path)?.InnerText;

    public static string? Attribute(this XmlNode node, string name) => node.Attributes?[name]?.Value;

    public static string RequiredText(this XmlNode node, string path) =>
        node.Text(path) ?? throw new FormatException($"<{node.Name}> has no <{path}>.");

    public static string RequiredAttribute(this XmlNode node, string name) =>
        node.Attribute(name) ?? throw new FormatException($"<{node.Name}> has no attribute '{name}'.");

    /// <summary>Fails with "Invalid node" unless the element has the given name.</summary>
    public static void ExpectName(this XmlNode node, string name, string complaint = InvalidNode + " ")
    {
        if (node.Name != name)
            throw Invalid(complaint + node.OuterXml, InvalidNode);
    }

    /// <summary>
    /// Runs <paramref name="read"/>. If it fails, logs the complaint with the element's markup and fails with
    /// <paramref name="message"/>, or with the original failure when there is none.
    /// </summary>
    public static void Read(this XmlNode node, string complaint, string? message, Action read)
    {
        try
        {
            read();
        }
        catch (Exception error)
        {
            Log.Error(complaint + node.OuterXml);
            if (message == null)
                throw;
            throw new FormatException(message, error);
        }
    }

    /// <summary>Logs an error line and makes the failure to throw; its message is the line unless another is given.</summary>
    public static FormatException Invalid(string logLine, string? message = null)
    {
        Log.Error(logLine);
        return new FormatException(message ?? logLine);
    }

    public static bool? OptionalBool(string? text) => bool.TryParse(text, out var value) ? value : null;

    public static int? OptionalInt(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    public static float? OptionalFloat(string? text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;

    /// <summary>Accepts one defined member, by its name in its exact case or by its number.</summary>
    public static T? OptionalEnum<T>(string? text) where T : struct, Enum =>
        Enum.TryParse<T>(text, out var value) && Enum.IsDefined(value) && !text!.Contains(',') ? value : null;

    public static bool ParseBool(string? text) => OptionalBool(text) ?? throw NotA("boolean", text);

    public static int ParseInt(string? text) => OptionalInt(text) ?? throw NotA("whole number", text);

    public static float ParseFloat(string? text) => OptionalFloat(text) ?? throw NotA("number", text);

    public static T ParseEnum<T>(string? text) where T : struct, Enum =>
        OptionalEnum<T>(text) ?? throw NotA(typeof(T).Name, text);

    private static FormatException NotA(string kind, string? text) =>
        new(text == null ? $"A {kind} is missing." : $"'{text}' is not a {kind}.");

    /// <summary>
    /// The names in a path that is only names of child elements between slashes, such as "screens/screen", or none. Such
    /// a path is walked directly, selecting what the query would: elements of no namespace, in document order. A query
    /// is compiled anew at every call, which for the thousands of such reads in a start costs milliseconds.
    /// </summary>
    private static string[]? ChildSteps(string path)
    {
        var steps = path.Split('/');
        return steps.All(IsName) ? steps : null;
    }

    private static bool IsName(string step) =>
        step.Length > 0 && (char.IsAsciiLetter(step[0]) || step[0] == '_')
        && step.All(static c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.');

    private static IEnumerable<XmlNode> ChildElements(XmlNode node, string[] steps)
    {
        IEnumerable<XmlNode> found = [node];
        foreach (var step in steps)
        {
            found = found.SelectMany(parent => parent.ChildNodes.OfType<XmlElement>()
                .Where(child => child.LocalName == step && child.NamespaceURI.Length == 0));
        }

        return found;
    }
}
