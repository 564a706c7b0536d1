using System.Security.Cryptography;
using Ostrel.Platform.Storage;

namespace Ostrel.Platform.Media;

/// <summary>An MP4 file held in memory, as an asset archive carries it.</summary>
public sealed class VideoClip(byte[] bytes, string name = "")
{
    private static readonly Lock Gate = new();

    public string Name { get; } = name;

    public byte[] Bytes { get; } = bytes;

    /// <summary>The decoder seeks, so it needs a file. The name comes from the content: a clip is written only once.</summary>
    internal string ToFile()
    {
        var path = DataFolder.PathOf($"clips/{Convert.ToHexStringLower(SHA256.HashData(Bytes))}.mp4");
        lock (Gate)
        {
            if (!File.Exists(path))
                AtomicFile.WriteAllBytes(path, Bytes);
        }

        return path;
    }
}
