using System.Text.Encodings.Web;
using System.Text.Json;
using Ostrel.Platform.Storage;

namespace Ostrel.Platform.Devices;

/// <summary>
/// The product-analytics client. Events go to a file in the data folder, one JSON object a line, and nowhere else.
/// </summary>
public static class Analytics
{
    public const string FileName = "analytics.jsonl";

    private static readonly Lock Gate = new();
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static bool inSession;

    /// <summary>Whether the name of each event is also written to the log.</summary>
    public static bool Logging { get; set; }

    /// <summary>Whether the start and the end of a use of the app are recorded by themselves.</summary>
    public static bool TrackSessions { get; set; }

    public static string? UserId { get; set; }

    /// <summary>The key that the client was initialised with, or none before that.</summary>
    public static string? ApiKey { get; private set; }

    public static void Init(string apiKey)
    {
        ApiKey = apiKey;
        if (TrackSessions && !inSession)
        {
            inSession = true;
            Record("session_start");
        }
    }

    /// <summary>Called by the host when the app quits.</summary>
    public static void EndSession()
    {
        if (inSession)
        {
            inSession = false;
            Record("session_end");
        }
    }

    public static void Record(string name, params (string Name, object? Value)[] properties)
    {
        var entry = new
        {
            time = Clock.UtcNow,
            @event = name,
            user = UserId,
            properties = properties.DistinctBy(pair => pair.Name).ToDictionary(pair => pair.Name, pair => pair.Value),
        };
        Log.Guard(() => Append(JsonSerializer.Serialize(entry, Readable)));
        if (Logging)
        {
            Log.Info($"Analytics event: {name}");
        }
    }

    private static void Append(string line)
    {
        lock (Gate)
        {
            Directory.CreateDirectory(DataFolder.Root);
            File.AppendAllText(DataFolder.PathOf(FileName), line + "\n");
        }
    }
}
