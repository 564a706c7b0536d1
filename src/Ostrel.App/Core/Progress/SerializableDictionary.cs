/*
 * Stores a map as two lists, because the JSON form has one array for keys and one for values. On
 * writing, Converter has OnBeforeSerialize copy the entries into the lists and serializes them
 * through Lists; on reading it fills the lists first and OnAfterDeserialize rebuilds the map.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ostrel.App.Core;

/// <summary>An ordered map whose JSON form is two parallel arrays, "keys" and "values".</summary>
[JsonConverter(typeof(SerializableDictionaryConverter))]
public class SerializableDictionary<TKey, TValue> : OrderedDictionary<TKey, TValue> where TKey : notnull
{
    /// <summary>
    /// A snapshot for conversion only: later changes to the map do not reach it until
    /// OnBeforeSerialize runs again.
    /// </summary>
    private List<TKey> keys = [];
    private List<TValue> values = [];

    public void OnBeforeSerialize()
    {
        keys = [.. Keys];
        values = [.. Values];
    }

    public void OnAfterDeserialize()
    {
        Clear();
        // Zip stops at the shorter list, so without this check surplus entries would be dropped
        // silently.
        if (keys.Count != values.Count)
        {
            throw new JsonException($"there are {keys.Count} keys and {values.Count} values after deserialization. "
                + "Make sure that both key and value types are serializable.");
        }

        foreach (var (key, value) in keys.Zip(values))
            Add(key, value);
    }

    /// <summary>
    /// TMap is the concrete map type, so a named subclass is read back as itself.
    /// </summary>
    internal sealed class Converter<TMap> : JsonConverter<TMap> where TMap : SerializableDictionary<TKey, TValue>, new()
    {
        public override TMap Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var lists = JsonSerializer.Deserialize<Lists>(ref reader, options)!;
            var map = new TMap { keys = lists.keys, values = lists.values };
            map.OnAfterDeserialize();
            return map;
        }

        public override void Write(Utf8JsonWriter writer, TMap map, JsonSerializerOptions options)
        {
            map.OnBeforeSerialize();
            JsonSerializer.Serialize(writer, new Lists { keys = map.keys, values = map.values }, options);
        }
    }

    private sealed class Lists
    {
        /// <summary>
        /// System.Text.Json skips fields by default; JsonInclude brings them in.
        /// </summary>
        [JsonInclude] public List<TKey> keys = [];
        [JsonInclude] public List<TValue> values = [];
    }
}
