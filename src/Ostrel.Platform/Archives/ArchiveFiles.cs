using System.IO.Compression;

namespace Ostrel.Platform.Archives;

/// <summary>The files of an archive's zip. They are read into memory, within one allowance, and never written to disk.</summary>
internal sealed class ArchiveFiles
{
    private const long Allowance = 256L << 20;

    private readonly ZipArchive zip;
    private long spent;

    public ArchiveFiles(ZipArchive zip)
    {
        this.zip = zip;
        if (zip.Entries.FirstOrDefault(entry => Escapes(entry.FullName)) is { } stray)
            throw new InvalidDataException($"The name \"{stray.FullName}\" leads out of the archive.");
    }

    /// <summary>Reads no more than the entry claims to hold, so a false claim gains nothing.</summary>
    public byte[] Read(string name)
    {
        var entry = zip.GetEntry(name) ?? throw new InvalidDataException($"The file \"{name}\" is missing.");
        Spend(entry.Length);
        var bytes = new byte[entry.Length];
        using var content = entry.Open();
        content.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>What tells one content of the entry from another, short of reading it.</summary>
    public static (uint Crc, long Length) Stamp(ZipArchive zip, string name) =>
        zip.GetEntry(name) is { } entry ? (entry.Crc32, entry.Length) : throw new InvalidDataException($"The file \"{name}\" is missing.");

    public (uint Crc, long Length) Stamp(string name) => Stamp(zip, name);

    public void Spend(long bytes)
    {
        if (bytes > Allowance - spent)
            throw new InvalidDataException($"It inflates to more than {Allowance >> 20} MB.");
        spent += bytes;
    }

    private static bool Escapes(string name) => name.Split('/', '\\') is var parts && (parts[0] == "" || parts.Contains(".."));
}
