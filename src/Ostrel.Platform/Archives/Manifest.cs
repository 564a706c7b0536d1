using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ostrel.Platform.Archives;

/// <summary>The document that describes an archive; see docs/archives.md. Numbers in it are places in its lists.</summary>
internal sealed record Manifest(int Version, List<int> Templates, List<StoredObject> Objects, List<StoredAsset> Assets)
{
    public const string FileName = "archive.json";
    public const int CurrentVersion = 1;

    public static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Whether JSON has a form of its own for the type's values.</summary>
    public static bool IsPlain(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);
}
