/*
 * Describes one object in the manifest; Parent is an object number, null for a root.
 */
using System.Text.Json.Nodes;

namespace Ostrel.Platform.Archives;

internal sealed record StoredObject(
    string Name, JsonObject Transform, List<StoredComponent> Components, int? Parent = null, string Tag = "", bool Active = true,
    bool IsInterface = false);
