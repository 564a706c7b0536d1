using System.Text.Json.Nodes;

namespace Ostrel.Platform.Archives;

/// <summary>What several components may share: a file of the archive, or a class with its data.</summary>
internal sealed record StoredAsset(string Type, string? File = null, string? Name = null, JsonObject? Data = null);
