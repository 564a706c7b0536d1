using System.Xml;
using Ostrel.App.Screens;

namespace Ostrel.Content;

/// <summary>The folder that an edition is written in. Paths are relative to it and use forward slashes.</summary>
public sealed class EditionSources(string folder)
{
    private readonly string root = Directory.Exists(folder)
        ? Path.GetFullPath(folder)
        : throw new ContentException(folder, "There is no such edition folder.");

    public string PathOf(string path) => Path.Combine(root, path);

    /// <summary>The files of a folder, in an order that is the same on every system. A missing folder has none.</summary>
    public IEnumerable<string> Files(string folder, string pattern = "*", SearchOption depth = SearchOption.AllDirectories) =>
        Directory.Exists(PathOf(folder))
            ? Directory.EnumerateFiles(PathOf(folder), pattern, depth)
                .Where(file => !Path.GetFileName(file).StartsWith('.'))
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];

    /// <summary>The full path of a file that is published as it is. An XML file must at least be well-formed.</summary>
    public string Checked(string path)
    {
        if (Path.GetExtension(path) == ".xml")
        {
            _ = Xml(path);
        }

        return PathOf(path);
    }

    public XElement Xml(string path)
    {
        try
        {
            return XDocument.Load(PathOf(path), LoadOptions.SetLineInfo | LoadOptions.SetBaseUri).Root!;
        }
        catch (XmlException problem)
        {
            throw new ContentException($"{PathOf(path)}({problem.LineNumber})", problem.Message);
        }
        catch (IOException problem)
        {
            throw new ContentException(PathOf(path), problem.Message);
        }
    }
}
