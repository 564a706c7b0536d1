/*
 * Serves the files of the edition's "web" folder under "/web/", for GET and HEAD alike. Both
 * requests and Read go through Open, which prefers an override to the file and fills in the host's
 * address in text types, so callers of Read see what a client would get.
 */
using System.Collections.Concurrent;
using Ostrel.LocalServices.Hosting;

namespace Ostrel.LocalServices.Web;

/// <summary>The edition's public documents and pictures. In texts, "{{origin}}" becomes this host's own address.</summary>
public sealed class WebHost : ILocalService
{
    internal const string OriginMark = "{{origin}}";

    /// <summary>
    /// Also decides which files have the origin mark replaced: an extension added here makes Open
    /// decode and rewrite such files as UTF-8.
    /// </summary>
    private static readonly Dictionary<string, string> TextTypes = new(StringComparer.OrdinalIgnoreCase)
    {
        [".xml"] = "application/xml; charset=utf-8",
        [".json"] = "application/json; charset=utf-8",
        [".html"] = "text/html; charset=utf-8",
        [".css"] = "text/css; charset=utf-8",
        [".txt"] = "text/plain; charset=utf-8",
    };

    /// <summary>
    /// A null value hides the file of that path, while a missing key lets it through. Keys are
    /// compared with regard to case.
    /// </summary>
    private readonly ConcurrentDictionary<string, byte[]?> _overrides = new();
    private readonly ServiceContext _context;
    private readonly EditionFiles _files;

    internal WebHost(ServiceContext context)
    {
        _context = context;
        _files = new EditionFiles(Path.Join(context.EditionFolder, "web"));
    }

    /// <summary>A document as it is served, by its path below "/web/".</summary>
    public string? Read(string path) => Open(path) is { } content ? Encoding.UTF8.GetString(content.ReadAndClose()) : null;

    /// <summary>Serves other content under a path for the rest of this run; none makes the path unknown.</summary>
    public void Override(string path, byte[]? content) => _overrides[path] = content;

    public void Override(string path, string text) => Override(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Brings the edition's file back, and does nothing if the path has no override.
    /// </summary>
    public void Restore(string path) => _overrides.TryRemove(path, out _);

    void ILocalService.Map(Routes routes) => routes.Service("Web")
        .Get("GetDocument", "/web/*", ServeAsync)
        .Add("GetDocument", "HEAD", "/web/*", ServeAsync);

    private async Task ServeAsync(HttpContext http)
    {
        var path = http.Tail();
        await using var content = Open(path) ?? throw ServiceException.NotFound("There is no such document.");
        var type = TextTypes.GetValueOrDefault(Path.GetExtension(path)) ?? EditionFiles.ContentTypeOf(path);
        await http.ReplyContent(content, type);
    }

    /// <summary>
    /// Returns null for an unknown path; otherwise the caller owns the stream and must close it.
    /// </summary>
    private Stream? Open(string path)
    {
        Stream? content = _overrides.TryGetValue(path, out var bytes)
            ? (bytes is null ? null : new MemoryStream(bytes))
            : _files.Open(path);
        // Other types pass through untouched, since decoding a picture as text would corrupt it.
        if (content is null || !TextTypes.ContainsKey(Path.GetExtension(path)))
        {
            return content;
        }

        // The mark is replaced on each opening, in overrides too, so stored content keeps the
        // mark.
        var text = Encoding.UTF8.GetString(content.ReadAndClose());
        return new MemoryStream(Encoding.UTF8.GetBytes(text.Replace(OriginMark, _context.Origin, StringComparison.Ordinal)));
    }
}
