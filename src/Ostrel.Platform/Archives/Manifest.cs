using System.Text.Json;
using System.Text.Json.Nodes;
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

internal sealed record StoredObject(
    string Name, JsonObject Transform, List<StoredComponent> Components, int? Parent = null, string Tag = "", bool Active = true,
    bool IsInterface = false);

internal sealed record StoredComponent(string Type, JsonObject Data);

/// <summary>What several components may share: a file of the archive, or a class with its data.</summary>
internal sealed record StoredAsset(string Type, string? File = null, string? Name = null, JsonObject? Data = null);

/// <summary>An asset; or an object, its transform or one of its components.</summary>
internal sealed record Reference(int? Asset = null, int? Object = null, int? Component = null, bool? Transform = null);

/// <param name="Parameters">One if the method takes the argument or, without one, the signal's value.</param>
internal sealed record StoredBinding(Reference Target, string Method, int Parameters = 0, JsonNode? Argument = null);
