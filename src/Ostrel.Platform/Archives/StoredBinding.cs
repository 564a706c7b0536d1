using System.Text.Json.Nodes;

namespace Ostrel.Platform.Archives;

/// <param name="Parameters">One if the method takes the argument or, without one, the signal's value.</param>
internal sealed record StoredBinding(Reference Target, string Method, int Parameters = 0, JsonNode? Argument = null);
