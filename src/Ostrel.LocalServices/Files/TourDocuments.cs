using System.IO.Compression;
using Ostrel.LocalServices.Web;

namespace Ostrel.LocalServices.Files;

/// <summary>The archive of stop lists and scenarios. Its documents name pages and pictures of the web host too.</summary>
internal static class TourDocuments
{
    public const string Key = "allconfigs.vqe";

    /// <summary>A copy of the archive with the web host's address filled in. Closes the original.</summary>
    public static MemoryStream At(string origin, Stream archive)
    {
        var result = new MemoryStream();
        using (var original = new ZipArchive(archive))
        using (var copy = new ZipArchive(result, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var entry in original.Entries)
            {
                using var document = new StreamReader(entry.Open());
                var text = document.ReadToEnd().Replace(WebHost.OriginMark, origin);
                var filled = copy.CreateEntry(entry.FullName);
                filled.LastWriteTime = entry.LastWriteTime;
                using var content = filled.Open();
                content.Write(Encoding.UTF8.GetBytes(text));
            }
        }

        result.Position = 0;
        return result;
    }
}
