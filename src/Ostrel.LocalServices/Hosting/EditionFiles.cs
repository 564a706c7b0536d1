using Microsoft.AspNetCore.StaticFiles;

namespace Ostrel.LocalServices.Hosting;

/// <summary>A folder of the edition whose files are asked for by name over the wire.</summary>
internal sealed class EditionFiles(string folder)
{
    private static readonly Lazy<FileExtensionContentTypeProvider> ContentTypes = new();

    private readonly string _root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    public static string ContentTypeOf(string name) =>
        ContentTypes.Value.TryGetContentType(name, out var type) ? type : "application/octet-stream";

    /// <summary>None when there is no such file, or the name leads out of the folder.</summary>
    public FileStream? Open(string name)
    {
        var path = name.Contains('\0') ? "" : Path.GetFullPath(Path.Join(_root, name));
        return path.StartsWith(_root, StringComparison.Ordinal) && File.Exists(path) ? File.OpenRead(path) : null;
    }
}
