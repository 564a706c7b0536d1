using System.Text.Json.Nodes;

namespace Ostrel.App.Cloud;

/// <summary>The answer to a Graph request. One that failed has no fields.</summary>
public sealed record GraphResult(JsonObject? Fields, bool Cancelled = false)
{
    public string? this[string field] => JsonService.Text(Fields, field);
}
