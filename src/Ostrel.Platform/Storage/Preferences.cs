/*
 * Keeps a table of strings in memory, backed by one JSON file in the data folder. Reads go through
 * Find and changes through Change; both hold the lock while they call Current, which loads the
 * file on first use and again once DataFolder.Root has moved.
 */
using System.Globalization;
using System.Text.Json;
using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Storage;

/// <summary>Small values that survive restarts. Every change is on disk when the call returns. Safe on any thread.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly Lock Gate = new();
    private static Dictionary<string, string> values = [];
    private static string? loadedFrom;

    public static bool Has(string key) => Find(key) is not null;

    public static string GetString(string key, string fallback = "") => Find(key) ?? fallback;

    /// <summary>
    /// A missing key, or text that is no number or too large for an int, gives the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Find(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    /// <summary>
    /// Null is stored as an empty string, so Has still finds the key; only deleting removes it.
    /// </summary>
    public static void SetString(string key, string? value) => Change(table => table[key] = value ?? "");

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => Change(table => table.Remove(key));

    public static void DeleteAll() => Change(table => table.Clear());

    private static string? Find(string key)
    {
        lock (Gate)
        {
            return Current().GetValueOrDefault(key);
        }
    }

    private static void Change(Action<Dictionary<string, string>> change)
    {
        lock (Gate)
        {
            // Current must run before the write, because it sets loadedFrom. The whole table is
            // written each time.
            change(Current());
            AtomicFile.WriteAllText(loadedFrom!, JsonSerializer.Serialize(values));
        }
    }

    /// <summary>
    /// Call only while holding Gate.
    /// </summary>
    private static Dictionary<string, string> Current()
    {
        var path = Path.Combine(DataFolder.Root, FileName);
        if (path != loadedFrom)
        {
            values = File.Exists(path) ? Load(path) : [];
            loadedFrom = path;
        }

        return values;
    }

    private static Dictionary<string, string> Load(string path)
    {
        try
        {
            // A file holding just the JSON word null parses without error, so it is sent the same
            // way as broken JSON.
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            var aside = path + ".damaged";
            // Moved away so that the next change doesn't overwrite its contents; an earlier
            // damaged copy is replaced.
            File.Move(path, aside, overwrite: true);
            Log.Warning($"The preferences file is damaged. It was set aside as {aside}, and the app starts with empty ones.");
            return [];
        }
    }
}
