using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ostrel.App.Core;

/// <summary>A multilingual text as a JSON string: its text in the interface language alone.</summary>
public sealed class MultilangTextConverter : JsonConverter<MultilangText>
{
    public override bool HandleNull => true;

    public override MultilangText Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var text = new MultilangText();
        text.AddToDictionary("", MainData.InterfaceLang, reader.GetString() ?? "");
        return text;
    }

    public override void Write(Utf8JsonWriter writer, MultilangText value, JsonSerializerOptions options) =>
        writer.WriteStringValue((string)value);
}
