using System.Text.Json.Serialization;

namespace Ostrel.App.Core;

/// <summary>Best points by stop id, then by step id.</summary>
[JsonConverter(typeof(SerializableDictionaryConverter))]
public sealed class LocationScoringSaveDict : SerializableDictionary<int, SerializableDictionary<int, int>>;
