using System.Text.Json;
using System.Text.RegularExpressions;
using Ostrel.App.Cloud;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Core;

/// <summary>The downloaded pictures on disk and their index. It is thrown away whenever the main configuration changes.</summary>
internal static partial class PictureStore
{
    private const string DroppingEntry = " -- deleting attribute from dictionary --";

    internal static bool isOpen;

    /// <summary>The absolute path of each address's file.</summary>
    public static SerializableDictionary<string, string> Index { get; set; } = [];

    public static string IndexPath => DataFolder.PathOf("cache_dictionary.json");

    private static string HashPath => DataFolder.PathOf("TourConfig_hash.txt");

    /// <summary>Loads the index if the pictures were cached under this very configuration, else starts afresh.</summary>
    public static void Check()
    {
        Log.Info("ImageCache. Getting current hash sum from file");
        Log.Info("ImageCache. Hash file path is " + HashPath);
        var isFirstRun = !File.Exists(HashPath);
        if (!isFirstRun && File.ReadLines(HashPath).FirstOrDefault() == MainData.configHash && ReadIndex() is { } index)
        {
            Index = index;
            isOpen = true;
        }
        else
        {
            Clear();
        }

        if (isFirstRun)
        {
            Log.Info("ImageCache. There is no file with hash");
            Log.Info("ImageCache. Creating hash file");
            Log.Info($"ImageCache. Hash wasn't writen! Now hash sum {MainData.configHash} contains in file by path: {HashPath}");
        }

        AtomicFile.WriteAllText(HashPath, MainData.configHash);
    }

    public static void Clear()
    {
        Log.Info("Clearing image cache");
        Folders.Delete(DataFolder.PathOf(CacheFolder.Pictures));
        Index = [];
        isOpen = true;
    }

    /// <summary>The cached file of an address, or null.</summary>
    public static string? Find(string url)
    {
        // A link straight into a tour asks for pictures before the menu scene has checked the cache.
        if (!isOpen && MainData.configHash.Length > 0)
        {
            Log.Guard(Check);
        }

        if (!Index.TryGetValue(url, out var path))
        {
            Log.Info("ImageCache. This image is not cached yet. Dictionary length is " + Index.Count);
            return null;
        }

        Log.Info("There is cache for this image");
        if (File.Exists(path))
        {
            return path;
        }

        Log.Info("!!!File is in cache dictionary, but there is no image!!!" + DroppingEntry);
        Index.Remove(url);
        return null;
    }

    public static void ForgetDamaged(string url)
    {
        Log.Info("!!!There was an error while trying reading image from cache!!!" + DroppingEntry);
        Index.Remove(url);
    }

    /// <summary>
    /// Keeps a downloaded picture whose file <see cref="Write"/> has written. Where the address is kept already, as when
    /// two pictures fetched it at once, the second file goes.
    /// </summary>
    public static void Add(string url, string path)
    {
        if (Index.ContainsKey(url))
        {
            File.Delete(path);
            return;
        }

        Log.Info("Write in cache");
        Index[url] = path;
        if (isOpen)
        {
            SaveIndex();
        }
        else
        {
            Log.Info("ImageCache. Disctionary have not init yet");
        }
    }

    /// <summary>What follows the address's last dot, if that can be part of one file name on any system.</summary>
    public static string ExtensionOf(string url) => Extension().Match(url) is { Success: true } found ? found.Value : ".png";

    /// <summary>JPEG for ".jpg", else PNG. A download that is in that format already is kept as it came. Any thread.</summary>
    public static byte[] Encode(Texture picture, string extension, byte[]? download = null) => (extension, download) switch
    {
        (".jpg", [0xFF, 0xD8, ..]) => download,
        (".jpg", _) => picture.ToJpeg(),
        (_, [0x89, (byte)'P', (byte)'N', (byte)'G', ..]) => download,
        _ => picture.ToPng(),
    };

    /// <summary>Writes a picture's file into the cache's folder and gives its path. Any thread.</summary>
    public static string Write(byte[] file, string name, string extension)
    {
        Log.Info("FILE ENCODE this encoder is " + extension);
        var path = SafePath.Inside(DataFolder.PathOf(CacheFolder.Pictures), name + extension);
        AtomicFile.WriteAllBytes(path, file);
        Log.Info("File Written On Disk!");
        return path;
    }

    public static void SaveIndex()
    {
        Log.Info("ImageCache. Saving json file");
        AtomicFile.WriteAllText(IndexPath, JsonForm.Write(Index));
    }

    private static SerializableDictionary<string, string>? ReadIndex()
    {
        if (!File.Exists(IndexPath) || File.ReadAllText(IndexPath) is not { Length: > 0 } text)
        {
            return null;
        }

        Log.Info("ImageCache. Getting dictionary from cache");
        try
        {
            return JsonForm.Read<SerializableDictionary<string, string>>(text);
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            Log.Error("ImageCache. The index is damaged. " + error.Message);
            return null;
        }
    }

    [GeneratedRegex("""\.[^./\\:*?"<>|\x00-\x1F]{1,64}\z""")]
    private static partial Regex Extension();
}
