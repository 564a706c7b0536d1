using System.Text.Json;
using System.Xml;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Games;

/// <summary>Everybody's answers to the emotion game, kept by two cloud functions.</summary>
public sealed class EmoMindStorage
{
    private const string Store = "dedeviridude2020-RazEzor";
    private const string Results = "dedeviridude2020-RazEzorResults";

    /// <summary>Reads the counts by level and emotion. The reply is XML between quotes, with nothing escaped.</summary>
    public static Dictionary<int, int[]> ParseResults(string reply, int max_emoid)
    {
        var counts = new Dictionary<int, int[]>();
        foreach (var item in XmlReading.Parse(reply.Trim('"')).DocumentElement!.Children("item"))
        {
            var level = XmlReading.ParseInt(item.Text("level"));
            counts.TryAdd(level, new int[max_emoid]);
            foreach (var value in item.Children("value"))
            {
                if (XmlReading.ParseInt(value.Text("emoid")) is >= 0 and var emoid && emoid < max_emoid)
                    counts[level][emoid] = XmlReading.ParseInt(value.Text("cnt"));
            }
        }
        return counts;
    }

    /// <summary>Calls back whether or not the answers were stored.</summary>
    public void SetData(IEnumerable<EmoItem> items, Action callback) => Call(Store, new { multiple = items }, _ => callback());

    /// <summary>Calls back with none when the counts could not be had.</summary>
    public void GetData(IEnumerable<int> levels, int max_emoid, Action<Dictionary<int, int[]>?> callback) =>
        Call(Results, new { levels }, reply => callback(reply is null ? null : TryParse(reply, max_emoid)));

    private static void Call(string function, object payload, Action<string?> callback) =>
        CloudFunctions.Invoke(MainData.backendConfig, function, JsonSerializer.Serialize(payload), (reply, error) =>
        {
            if (error is not null)
                Log.Error($"{function} Exception ={error.Message}");
            callback(error is null ? reply : null);
        });

    private static Dictionary<int, int[]>? TryParse(string reply, int max_emoid)
    {
        try
        {
            return ParseResults(reply, max_emoid);
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            Log.Error($"Error parsing {Results} response!");
            Log.Error(error.Message);
            return null;
        }
    }
}
