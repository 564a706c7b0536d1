using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Ostrel.Dev;

/// <summary>
/// A lambda on its way to another process that has the same assemblies: its method, and copies of the plain values
/// that it captured. Whatever else it captured arrives as null.
/// </summary>
internal sealed record RemoteCall(string AssemblyFile, string TypeName, int MethodToken, JsonObject? Captured)
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static JsonSerializerOptions Json { get; } = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static RemoteCall Of(Delegate lambda) => Of(lambda, []);

    public Delegate Rebuild(Type? delegateType = null)
    {
        var type = Assembly.LoadFrom(AssemblyFile).GetType(TypeName, throwOnError: true)!;
        var method = type.GetMethods(Fields | BindingFlags.Static | BindingFlags.DeclaredOnly)
            .Single(candidate => candidate.MetadataToken == MethodToken);
        delegateType ??= method.ReturnType == typeof(void) ? typeof(Action) : typeof(Func<>).MakeGenericType(method.ReturnType);
        return method.IsStatic
            ? method.CreateDelegate(delegateType)
            : method.CreateDelegate(delegateType, Unpack(type, Captured!));
    }

    private static RemoteCall Of(Delegate lambda, object[] enclosing)
    {
        var type = lambda.Method.DeclaringType!;
        var captured = lambda.Target is { } target ? Pack(target, enclosing) : null;
        return new RemoteCall(type.Assembly.Location, type.FullName!, lambda.Method.MetadataToken, captured);
    }

    private static JsonObject Pack(object closure, object[] enclosing)
    {
        object[] path = [.. enclosing, closure];
        var packed = new JsonObject();
        foreach (var field in closure.GetType().GetFields(Fields))
        {
            packed[field.Name] = field.GetValue(closure) switch
            {
                null => null,
                // A lambda that the closure keeps for reuse points back into the closure and is made again when needed.
                Delegate inner => path.Contains(inner.Target) ? null : JsonSerializer.SerializeToNode(Of(inner, path), Json),
                var value when IsClosure(field) => Pack(value, path),
                var value => IsPlain(field.FieldType) ? JsonSerializer.SerializeToNode(value, field.FieldType, Json) : null,
            };
        }

        return packed;
    }

    private static object Unpack(Type type, JsonObject packed)
    {
        var closure = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in type.GetFields(Fields))
        {
            if (packed[field.Name] is { } node)
            {
                field.SetValue(closure, UnpackField(field, node));
            }
        }

        return closure;
    }

    private static object? UnpackField(FieldInfo field, JsonNode node)
    {
        if (field.FieldType.IsSubclassOf(typeof(Delegate)))
        {
            return node.Deserialize<RemoteCall>(Json)!.Rebuild(field.FieldType);
        }

        return IsClosure(field) ? Unpack(field.FieldType, node.AsObject()) : node.Deserialize(field.FieldType, Json);
    }

    /// <summary>
    /// Whether a field holds more captured state: an object that the compiler made to hold captured variables, or the
    /// instance whose method made the lambda, which such an object keeps as a field typed for the class it is nested in.
    /// </summary>
    private static bool IsClosure(FieldInfo field) =>
        field.FieldType.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false) ||
        (field.DeclaringType!.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false) &&
         field.FieldType == field.DeclaringType.DeclaringType);

    private static bool IsPlain(Type type)
    {
        if (type.IsArray)
        {
            return IsPlain(type.GetElementType()!);
        }

        if (type.IsGenericType)
        {
            return (type.IsValueType || type.Namespace == typeof(List<>).Namespace) && type.GenericTypeArguments.All(IsPlain);
        }

        var isRecord = type.GetMethod("PrintMembers", Fields) is not null;
        var isValue = type.IsValueType && type.Namespace is "System" or "System.Numerics";
        return isRecord || isValue || type.IsEnum || type == typeof(string);
    }
}
