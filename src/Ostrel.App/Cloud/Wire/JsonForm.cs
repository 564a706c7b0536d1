using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Ostrel.App.Cloud;

/// <summary>The JSON form of stored records: one compact object of the type's public fields, in declaration order.</summary>
public static class JsonForm
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    private static readonly JsonSerializerOptions Indented = new(Options) { WriteIndented = true };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static string WriteIndented(object value) => JsonSerializer.Serialize(value, Indented);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException($"null is not a {typeof(T).Name}.");

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var member in type.Properties.ToList())
        {
            if (member.AttributeProvider is System.Reflection.FieldInfo && IsCarried(member.PropertyType))
                TreatNullAsUnset(member);
            else
                type.Properties.Remove(member);
        }
    }

    private static bool IsCarried(Type type) => type != typeof(DateTime) && Nullable.GetUnderlyingType(type) is null;

    private static object? Blank(Type type) => type == typeof(string) ? "" : Activator.CreateInstance(type);

    // A stored null leaves the field as constructed, and an unset text, list or record is stored as an empty one.
    private static void TreatNullAsUnset(JsonPropertyInfo field)
    {
        if (field.PropertyType.IsPrimitive)
            field.CustomConverter =
                (JsonConverter?)Activator.CreateInstance(typeof(NullAsZero<>).MakeGenericType(field.PropertyType));
        else if (field.Get is { } get)
            field.Get = record => get(record) ?? Blank(field.PropertyType);

        if (field.Set is not { } set)
            return;
        field.Set = (record, value) =>
        {
            if (value != null)
                set(record, value);
        };
    }

    private sealed class NullAsZero<T> : JsonConverter<T> where T : struct
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Null ? default : JsonSerializer.Deserialize<T>(ref reader);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value);
    }
}
