using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using System.Text;
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tests;

/// <summary>
/// The app's static members that can change: fields and auto-properties that are neither constant nor read-only, and
/// read-only collections that are filled as it runs. Each is named "Type.member".
/// </summary>
internal static class StaticMembers
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly App = typeof(MainData).Assembly;

    private static readonly Lazy<IReadOnlyDictionary<string, string>> AtStart = new(ReadAtStart);

    public static IEnumerable<(string Name, FieldInfo Field)> Mutable() =>
        from type in App.GetTypes()
        where !IsGenerated(type)
        from field in type.GetFields(Statics)
        where !field.IsLiteral && (!field.IsInitOnly || IsFilledCollection(field.FieldType))
        select (NameOf(field), field);

    /// <summary>What a member holds now and what it held at the start, in a form that two copies of the app share.</summary>
    public static IEnumerable<(string Now, string AtStart)> Values(FieldInfo field) =>
        from owner in Closed(field.DeclaringType!)
        select (Shape(owner.GetField(field.Name, Statics)!.GetValue(null)), AtStart.Value[Key(owner, field)]);

    // A second copy of the app and its platform, whose statics hold what a process that has just started holds. It is
    // let go before any test goes on, since a copy that is still loaded would show every type twice to those that look
    // through all assemblies.
    private static IReadOnlyDictionary<string, string> ReadAtStart()
    {
        var (values, copy) = ReadCopy();
        for (var attempt = 0; copy.IsAlive && attempt < 100; attempt++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        return copy.IsAlive ? throw new InvalidOperationException("The app's second copy could not be let go.") : values;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Dictionary<string, string> Values, WeakReference Copy) ReadCopy()
    {
        var context = new FreshStart();
        var copy = context.LoadFromAssemblyPath(App.Location);
        var values = new Dictionary<string, string>();
        // The store's own initialisation is the first thing that a started process runs.
        RuntimeHelpers.RunClassConstructor(copy.GetType(typeof(MainData).FullName!, throwOnError: true)!.TypeHandle);
        foreach (var (_, field) in Mutable())
        {
            foreach (var owner in Closed(field.DeclaringType!))
            {
                var twin = copy.GetType(owner.FullName!, throwOnError: true)!;
                RuntimeHelpers.RunClassConstructor(twin.TypeHandle);
                values[Key(owner, field)] = Shape(twin.GetField(field.Name, Statics)!.GetValue(null));
            }
        }

        context.Unload();
        return (values, new WeakReference(context));
    }

    private static string Key(Type owner, FieldInfo field) => $"{owner.FullName}.{field.Name}";

    private static string NameOf(FieldInfo field)
    {
        var member = field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
        return $"{TypeName(field.DeclaringType!)}.{member}";
    }

    private static string TypeName(Type type) =>
        type.DeclaringType is { } outer ? $"{TypeName(outer)}.{type.Name}" : type.Name;

    // Closures, iterators and the like belong to the compiler: what they capture is the code's, not the process's.
    private static bool IsGenerated(Type type)
    {
        for (var part = type; part is not null; part = part.DeclaringType)
        {
            if (part.IsDefined(typeof(CompilerGeneratedAttribute)) || part.Name.StartsWith('<'))
                return true;
        }

        return false;
    }

    // A field typed as a read-only view or an array holds a table that the code does not change.
    private static bool IsFilledCollection(Type type) =>
        !type.IsArray && !type.IsInterface &&
        (type == typeof(StringBuilder) || typeof(ICollection).IsAssignableFrom(type) ||
         type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(ICollection<>)));

    // A generic type's statics exist once for each type that it is made with.
    private static IEnumerable<Type> Closed(Type owner) => !owner.IsGenericTypeDefinition
        ? [owner]
        : App.GetTypes().Select(type => type.BaseType)
            .Where(type => type is { IsGenericType: true } && type.GetGenericTypeDefinition() == owner)
            .Select(type => type!)
            .Distinct();

    private static string Shape(object? value) => value switch
    {
        null => "none",
        string text => $"\"{text}\"",
        Delegate handlers => $"{handlers.GetInvocationList().Length} handlers",
        StringBuilder text => $"text of {text.Length}",
        ICollection items => $"{items.GetType().Name} of {items.Count}",
        _ when value.GetType().IsValueType => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        _ => "a " + value.GetType().Name,
    };

    private sealed class FreshStart() : AssemblyLoadContext("fresh start", isCollectible: true)
    {
        private static readonly string Platform = typeof(Stage).Assembly.Location;

        protected override Assembly? Load(AssemblyName name) =>
            name.Name == Path.GetFileNameWithoutExtension(Platform) ? LoadFromAssemblyPath(Platform) : null;
    }
}
