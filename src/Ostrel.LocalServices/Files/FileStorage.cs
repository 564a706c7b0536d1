/*
 * Serves stored files by key from two layers: a table of what was written or deleted, and beneath
 * it the edition's read-only folder. Open decides which layer answers, and Read, GetAsync and the
 * check of conditional writes all go through it. Requests over HTTP must pass the signature check
 * first, while Read, Write, Delete and Restore act directly for callers in the process. A service
 * error is answered as XML by Refuse.
 */
using System.Security.Cryptography;
using System.Xml.Linq;
using Ostrel.LocalServices.Hosting;
using Ostrel.LocalServices.State;

namespace Ostrel.LocalServices.Files;

/// <summary>The bucket: the edition's files, under whatever has been written or deleted since.</summary>
public sealed class FileStorage : ILocalService
{
    private const string WallKey = "OstrelConfig/walldao.json";
    private const int MaxWallBytes = 32 * 1024 * 1024;

    private readonly ServiceContext _context;
    private readonly EditionFiles _edition;
    private readonly Table<StoredObject> _written;
    /// <summary>
    /// Held by PutAsync from the version check to the write, so that two uploads naming the same
    /// version cannot both pass the check.
    /// </summary>
    private readonly Lock _writing = new();

    internal FileStorage(ServiceContext context)
    {
        _context = context;
        _edition = new EditionFiles(Path.Join(context.EditionFolder, "storage"));
        _written = context.Database.Table<StoredObject>("object");
    }

    public byte[]? Read(string key) => Open(key)?.ReadAndClose();

    public void Write(string key, byte[] content) => _written.Put(key, new StoredObject(content));

    /// <summary>
    /// Stores a record without content instead of removing the row: with no row, Open would fall
    /// through to the edition's file, which is how Restore works.
    /// </summary>
    public void Delete(string key) => _written.Put(key, new StoredObject(null));

    /// <summary>Brings back the edition's own file, if it has one.</summary>
    public void Restore(string key) => _written.Delete(key);

    void ILocalService.Map(Routes routes) => routes.Service("FileStorage", Refuse)
        .Get("GetObject", $"/{Deployment.Bucket}/*", GetAsync)
        .Add("HeadObject", "HEAD", $"/{Deployment.Bucket}/*", GetAsync)
        .Add("PutObject", "PUT", $"/{Deployment.Bucket}/*", PutAsync);

    private async Task GetAsync(HttpContext http)
    {
        // Reading needs just an identity, whereas ReadWritableAsync also asks that the caller be
        // signed in.
        var (caller, _) = await _context.Signatures.VerifyAsync(http, "s3");
        if (caller.IdentityId is null)
        {
            throw AccessDenied();
        }

        await using var content = Open(http.Tail())
            ?? throw new ServiceException(StatusCodes.Status404NotFound, "NoSuchKey", "The specified key does not exist.");
        // The tag has to be set before the reply starts, since headers cannot change once the body
        // is on its way.
        http.Response.Headers.ETag = TagOf(await MD5.HashDataAsync(content));
        await http.ReplyContent(content, EditionFiles.ContentTypeOf(http.Tail()));
    }

    private async Task PutAsync(HttpContext http)
    {
        var key = http.Tail();
        var content = await ReadWritableAsync(http, key);
        // The body is read before the lock is taken, because a lock cannot be held across an await
        // and a slow upload would block the others.
        lock (_writing)
        {
            RefuseUnlessExpected(http, key);
            Write(key, content);
        }

        http.Response.Headers.ETag = TagOf(MD5.HashData(content));
    }

    /// <summary>Visitors may write the wall that they share, and nothing else: not the edition, nor each other's files.</summary>
    private async Task<byte[]> ReadWritableAsync(HttpContext http, string key)
    {
        // Checked before the body is read, so a refused key costs no upload.
        if (key != WallKey)
        {
            throw AccessDenied();
        }

        // Room for the chunks' signatures, which the body carries besides the document.
        http.LimitBody(MaxWallBytes + (MaxWallBytes / 16));
        // Reads the body, so the limit of 34 MiB (32 and a sixteenth more) must already be set.
        var (caller, content) = await _context.Signatures.VerifyAsync(http, "s3");
        if (!caller.IsSignedIn)
        {
            throw AccessDenied();
        }

        // A document between 32 and 34 MiB can fit within the body's limit, so its own length is
        // measured here; exactly 32 MiB is accepted.
        return content.Length <= MaxWallBytes
            ? content
            : throw new ServiceException("EntityTooLarge", "Your proposed upload exceeds the maximum allowed size");
    }

    /// <summary>A conditional write goes ahead only over the version that it names, or only where there is none.</summary>
    private void RefuseUnlessExpected(HttpContext http, string key)
    {
        // An absent header reads as an empty string, and without either header the write is
        // unconditional.
        var (ifMatch, ifNoneMatch) = (http.Request.Headers.IfMatch.ToString(), http.Request.Headers.IfNoneMatch.ToString());
        if (ifMatch == "" && ifNoneMatch == "")
        {
            return;
        }

        using var current = Open(key);
        // A missing or deleted object has a null version, which equals no If-Match value, so such
        // a write is refused, while If-None-Match with * lets it through.
        var version = current is null ? null : TagOf(MD5.HashData(current));
        if ((ifMatch != "" && ifMatch != version) || (ifNoneMatch == "*" && version is not null))
        {
            throw new ServiceException(
                StatusCodes.Status412PreconditionFailed, "PreconditionFailed",
                "At least one of the pre-conditions you specified did not hold");
        }
    }

    /// <summary>
    /// No row means that the key was never written, or was restored, and the edition answers; a row
    /// with null content hides the edition's file. The tour document from the edition is passed
    /// through TourDocuments.At with this service's origin, but a written copy is served as it is.
    /// </summary>
    private Stream? Open(string key) => _written.Find(key) switch
    {
        null when key == TourDocuments.Key && _edition.Open(key) is { } archive => TourDocuments.At(_context.Origin, archive),
        null => _edition.Open(key),
        { Content: null } => null,
        var written => new MemoryStream(written.Content),
    };

    /// <summary>
    /// The quotes belong to the tag, as HTTP writes it, so it can be compared with the If-Match
    /// header as received.
    /// </summary>
    private static string TagOf(byte[] digest) => $"\"{Convert.ToHexStringLower(digest)}\"";

    private static ServiceException AccessDenied() => new(StatusCodes.Status403Forbidden, "AccessDenied", "Access Denied");

    private static Task Refuse(HttpContext http, ServiceException error) => http.ReplyText(
        new XElement("Error", new XElement("Code", error.Code), new XElement("Message", error.Message)).ToString(),
        "application/xml");

    /// <param name="Content">None marks a deleted object.</param>
    private sealed record StoredObject(byte[]? Content);
}
