using System.Collections.Concurrent;
using System.IO.Compression;
using System.Text.Json;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.Platform.Archives;

/// <summary>
/// Meshes and pictures of archive files, decoded on another thread before the file is loaded. Each is handed out once,
/// and only to a load whose zip entry still has the same checksum and length.
/// </summary>
internal static class DecodedAhead
{
    private static readonly ConcurrentDictionary<string, Task<Dictionary<string, Decoded>>> Archives = new();

    /// <summary>Starts decoding the file, unless that is under way already: several steps may show one archive.</summary>
    public static void Start(string path) =>
        Archives.GetOrAdd(Path.GetFullPath(path), _ => BackgroundWork.Run(() => Decode(path)));

    public static void Forget() => Archives.Clear();

    /// <summary>What was decoded for the file at <paramref name="path"/>, which waits for the decoding under way.</summary>
    public static IReadOnlyDictionary<string, Decoded> Take(string path) =>
        Archives.TryRemove(Path.GetFullPath(path), out var decoding) ? decoding.GetAwaiter().GetResult() : [];

    // A failure here is left for the load itself to report.
    private static Dictionary<string, Decoded> Decode(string path)
    {
        Dictionary<string, Decoded> decoded = [];
        try
        {
            using var zip = new ZipArchive(File.OpenRead(path));
            var files = new ArchiveFiles(zip);
            var manifest = JsonSerializer.Deserialize<Manifest>(files.Read(Manifest.FileName), Manifest.Json);
            foreach (var stored in manifest?.Assets ?? [])
            {
                if (stored is { File: { } file, Type: nameof(Mesh) or nameof(Texture) } && !decoded.ContainsKey(file)
                    && AssetFiles.Decode(stored.Type, stored.Name ?? "", files.Read(file)) is { } asset)
                {
                    // Pictures count against the archive's allowance here as they do when it is loaded.
                    if (asset is Texture texture)
                        files.Spend(texture.Bytes.Length);
                    decoded[file] = new Decoded(ArchiveFiles.Stamp(zip, file), stored.Type, stored.Name ?? "", asset);
                }
            }
        }
        catch (Exception problem)
        {
            Log.Info($"The asset archive \"{Path.GetFileName(path)}\" is left to decode when loaded: {problem.Message}");
        }
        return decoded;
    }
}
