using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Ostrel.App.Core;

/// <summary>The JSON form of stored records: one compact object of the type's public fields, in declaration order.</summary>
public static class JsonForm
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException($"null is not a {typeof(T).Name}.");

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var member in type.Properties.ToList())
        {
            if (member.AttributeProvider is System.Reflection.FieldInfo)
                TreatNullAsUnset(member);
            else
                type.Properties.Remove(member);
        }
    }

    // A stored null leaves the field as constructed, and an unset text is stored as "".
    private static void TreatNullAsUnset(JsonPropertyInfo field)
    {
        if (field.PropertyType == typeof(string) && field.Get is { } get)
            field.Get = record => get(record) ?? "";

        if (field.Set is not { } set)
            return;
        field.Set = (record, value) =>
        {
            if (value != null)
                set(record, value);
        };
    }
}
