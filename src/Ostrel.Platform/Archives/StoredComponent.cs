/*
 * Pairs a component's type name with its members that differ from the defaults.
 */
using System.Text.Json.Nodes;

namespace Ostrel.Platform.Archives;

internal sealed record StoredComponent(string Type, JsonObject Data);
