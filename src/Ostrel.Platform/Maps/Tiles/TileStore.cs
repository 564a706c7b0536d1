using System.Security.Cryptography;
using System.Text;
using Ostrel.Platform.Net;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;
using SkiaSharp;

namespace Ostrel.Platform.Maps;

/// <summary>Fetches and decodes tiles, through a cache on disk. Runs off the main thread.</summary>
internal static class TileStore
{
    private const int LongestSide = 1024;

    private static readonly TimeSpan FreshFor = TimeSpan.FromDays(7);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>A tile that has gone stale still serves while its source cannot be reached.</summary>
    public static async Task<SKImage?> Load(string address)
    {
        var path = DataFolder.PathOf($"tiles/{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)))}");
        if (Clock.UtcNow - File.GetLastWriteTimeUtc(path) < FreshFor && Read(path) is { } cached)
        {
            return cached;
        }

        var reply = await Http.Get(address, Patience);
        if (!reply.IsSuccess || Decode(reply.Bytes) is not { } fetched)
        {
            return Read(path);
        }

        Log.Guard(() => AtomicFile.WriteAllBytes(path, reply.Bytes));
        return fetched;
    }

    private static SKImage? Read(string path) => File.Exists(path) ? Decode(File.ReadAllBytes(path)) : null;

    /// <summary>
    /// Decodes a tile in the byte order of the texture that it is drawn from, which the graphics device takes as it is: in
    /// the platform's own order the software driver reorders every pixel on the thread that draws, half a millisecond a tile.
    /// </summary>
    internal static SKImage? Decode(byte[] file)
    {
        using var encoded = file.Length > 0 ? SKImage.FromEncodedData(file) : null;
        if (encoded is not { Width: <= LongestSide, Height: <= LongestSide })
        {
            return null;
        }

        using var pixels = new SKBitmap(encoded.Info.WithColorType(SKColorType.Rgba8888));
        if (!encoded.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0))
        {
            return null;
        }

        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }
}
