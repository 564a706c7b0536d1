/*
 * Builds the converter for a map type at run time, since key and value types are known only then.
 * KeyAndValueOf finds them, CanConvert tests for them, and CreateConverter closes the generic
 * Converter with them.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ostrel.App.Core;

/// <summary>Gives a <see cref="SerializableDictionary{TKey,TValue}"/>, or a named subclass of one, its JSON form.</summary>
public sealed class SerializableDictionaryConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => KeyAndValueOf(typeToConvert) != null;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options)
    {
        // A nested generic type takes the outer type's arguments first, hence the order key,
        // value, map.
        Type[] arguments = [.. KeyAndValueOf(typeToConvert)!, typeToConvert];
        return (JsonConverter)Activator.CreateInstance(typeof(SerializableDictionary<,>.Converter<>).MakeGenericType(arguments))!;
    }

    /// <summary>
    /// Climbs the base types until it meets the generic map; null means that the chain ended
    /// without one.
    /// </summary>
    private static Type[]? KeyAndValueOf(Type? type) => type switch
    {
        null => null,
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(SerializableDictionary<,>) =>
            type.GetGenericArguments(),
        _ => KeyAndValueOf(type.BaseType),
    };
}
