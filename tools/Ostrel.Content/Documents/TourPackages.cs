using System.IO.Compression;
using System.Text;
using Ostrel.App.Screens;

namespace Ostrel.Content;

/// <summary>
/// Publishes the folders of tours/: stop lists, scenarios and checksum lists go into the one archive that the app unpacks;
/// whatever else lies beside them, such as quizzes, goes into the bucket under the same path.
/// </summary>
public static class TourPackages
{
    private const string Folder = "tours/";
    private const string Storage = "storage/";
    private const string TourPrefix = "Tour-";

    // A fixed date keeps the archive's bytes the same for the same documents.
    private static readonly DateTimeOffset EntryDate = new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static void Build(EditionSources sources, EditionOutput output)
    {
        var documents = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var file in sources.Files(Folder))
        {
            var key = file[Folder.Length..];
            if (Path.GetFileName(key) is "Tour.xml" or "ar.xml")
            {
                documents[key] = output.Addressed(sources.Xml(file).ToString());
            }
            else
            {
                output.Copy(sources.Checked(file), Storage + key);
            }
        }

        foreach (var tour in documents.Keys.Select(FirstFolder).Distinct().ToList())
        {
            documents[$"{tour}/hashes.md5"] = HashList(tour, output);
        }

        output.Make(Storage + "allconfigs.vqe", string.Concat(documents), () => Zip(documents));
    }

    private static string FirstFolder(string key) => key.Split('/')[0];

    /// <summary>A tour's own files and all shared ones: the app fetches an unlisted file again at every use.</summary>
    private static string HashList(string tour, EditionOutput output)
    {
        var items = output.Paths
            .Where(path => path.StartsWith(Storage, StringComparison.Ordinal))
            .Select(path => path[Storage.Length..])
            .Where(key => FirstFolder(key) == tour || !key.StartsWith(TourPrefix, StringComparison.Ordinal))
            .Select(key => new XElement("item", new XAttribute("name", key), output.Md5Of(Storage + key)));
        return new XElement("hashes", items).ToString();
    }

    private static byte[] Zip(SortedDictionary<string, string> documents)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in documents)
            {
                var entry = archive.CreateEntry(name);
                entry.LastWriteTime = EntryDate;
                using var content = entry.Open();
                content.Write(Encoding.UTF8.GetBytes(text));
            }
        }

        return bytes.ToArray();
    }
}
