using System.Buffers.Binary;
using NVorbis;
using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Media;

/// <summary>An Ogg Vorbis recording. It stays compressed and is decoded as it plays.</summary>
public sealed class SoundClip
{
    private const int PageHeaderSize = 27;
    private const int FlagsAt = 5;
    private const int SamplesAt = 6;
    private const int SegmentsAt = 26;
    private const byte LastPageFlag = 4;

    private SoundClip(byte[] bytes, string name)
    {
        Bytes = bytes;
        Name = name;
        LastPageStart = FindLastPage(bytes);
        using var reader = OpenDecoder();
        Length = (float)reader.TotalTime.TotalSeconds;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>The Ogg file.</summary>
    public byte[] Bytes { get; }

    /// <summary>The samples before the file's last page, inside which the decoder cannot seek reliably.</summary>
    internal long LastPageStart { get; }

    /// <summary>None, after an error line, for a truncated file or one of another kind. Any thread may call it.</summary>
    public static SoundClip? Decode(byte[] file, string name = "")
    {
        try
        {
            return new SoundClip(file, name);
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

    internal VorbisReader OpenDecoder() => new(new MemoryStream(Bytes, writable: false), closeOnDispose: true);

    /// <summary>Walks the file's pages to the one marked as last, and answers the number of samples before that one.</summary>
    private static long FindLastPage(ReadOnlySpan<byte> file)
    {
        var samples = 0L;
        while (file.Length > PageHeaderSize && file.StartsWith("OggS"u8) && file.Length >= PageHeaderSize + file[SegmentsAt])
        {
            var size = PageHeaderSize + file.Slice(PageHeaderSize, file[SegmentsAt]).ToArray().Sum(segment => segment + 1);
            if (size > file.Length)
                break;
            if ((file[FlagsAt] & LastPageFlag) != 0)
                return samples;
            samples = Math.Max(samples, BinaryPrimitives.ReadInt64LittleEndian(file[SamplesAt..]));
            file = file[size..];
        }

        throw new InvalidDataException("It is not a whole Ogg file.");
    }

    private static SoundClip? Refuse(string name, string reason)
    {
        Log.Error($"The sound \"{name}\" cannot be played. {reason}");
        return null;
    }
}
