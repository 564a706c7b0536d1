using NVorbis;

namespace Ostrel.Platform.Media;

/// <summary>An Ogg Vorbis recording. It stays compressed and is decoded as it plays.</summary>
public sealed class SoundClip
{
    private const int PageHeaderSize = 27;
    private const byte LastPageFlag = 4;

    private SoundClip(byte[] bytes, string name)
    {
        Bytes = bytes;
        Name = name;
        using var reader = OpenReader();
        Length = (float)reader.TotalTime.TotalSeconds;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>The Ogg file.</summary>
    public byte[] Bytes { get; }

    /// <summary>None, after an error line, for a truncated file or one of another kind. Any thread may call it.</summary>
    public static SoundClip? Decode(byte[] file, string name = "")
    {
        try
        {
            return EndsWithLastPage(file) ? new SoundClip(file, name) : Refuse(name, "It is not a whole Ogg file.");
        }
        catch (Exception error)
        {
            // The decoder has no one exception for damaged input.
            return Refuse(name, error.Message);
        }
    }

    /// <summary>None, after an error line, when the file is missing or is no sound.</summary>
    public static SoundClip? Load(string path)
    {
        try
        {
            return Decode(File.ReadAllBytes(path), Path.GetFileName(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return Refuse(Path.GetFileName(path), error.Message);
        }
    }

    internal VorbisReader OpenReader() => new(new MemoryStream(Bytes, writable: false), closeOnDispose: true);

    private static bool EndsWithLastPage(ReadOnlySpan<byte> file)
    {
        var page = file[Math.Max(0, file.LastIndexOf("OggS\0"u8))..];
        if (!page.StartsWith("OggS"u8) || page.Length < PageHeaderSize || (page[5] & LastPageFlag) == 0)
            return false;

        var segments = page[PageHeaderSize - 1];
        var body = page[PageHeaderSize..];
        return body.Length >= segments && body.Length - segments >= body[..segments].ToArray().Sum(size => size);
    }

    private static SoundClip? Refuse(string name, string reason)
    {
        Log.Error($"The sound \"{name}\" cannot be played. {reason}");
        return null;
    }
}
