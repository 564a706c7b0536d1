using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Ostrel.Platform.Scenes;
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
        var time = Clock.UtcNow;
        Log.Guard(() => Append(Line(time, name, UserId, properties)));
        if (Logging)
        {
            Log.Info($"Analytics event: {name}");
        }
    }

    /// <summary>
    /// One event as a JSON object. Written field by field: the serializer's first look at an object's shape costs the
    /// main thread tens of milliseconds, and the first event comes while the first screen is being made.
    /// </summary>
    internal static string Line(DateTime time, string name, string? user, (string Name, object? Value)[] properties)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = Readable.Encoder }))
        {
            writer.WriteStartObject();
            writer.WriteString("time", time);
            writer.WriteString("event", name);
            writer.WriteString("user", user);
            writer.WriteStartObject("properties");
            var named = new HashSet<string>();
            foreach (var (key, value) in properties)
            {
                if (named.Add(key))
                {
                    writer.WritePropertyName(key);
                    WriteValue(writer, value);
                }
            }

            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case int number:
                writer.WriteNumberValue(number);
                break;
            case long number:
                writer.WriteNumberValue(number);
                break;
            case double number:
                writer.WriteNumberValue(number);
                break;
            case float number:
                writer.WriteNumberValue(number);
                break;
            case DateTime moment:
                writer.WriteStringValue(moment);
                break;
            default:
                JsonSerializer.Serialize(writer, value, value.GetType(), Readable);
                break;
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
