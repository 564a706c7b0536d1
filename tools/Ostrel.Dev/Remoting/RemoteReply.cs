using System.Text.Json.Nodes;

namespace Ostrel.Dev;

/// <summary>What a call gave or why it failed, with the log lines since the last reply and the app's time.</summary>
internal sealed record RemoteReply(JsonNode? Value, string? Failure, List<LogLine> Log, DateTime UtcNow);
