using System.Text.Json.Nodes;

namespace Ostrel.Dev;

public sealed record LogLine(LogType Type, string Text, string Trace)
{
    public bool IsError => Type is LogType.Error or LogType.Assert or LogType.Exception;

    public override string ToString() =>
        $"[{Type}] {Text}{string.Concat(Trace.Split('\n').Take(3).Select(line => "\n" + line)).TrimEnd()}";
}

/// <summary>What a call gave or why it failed, with the log lines since the last reply and the app's time.</summary>
internal sealed record RemoteReply(JsonNode? Value, string? Failure, List<LogLine> Log, DateTime UtcNow);
