/*
 * Decides what an archive may name, by a type's short name without its namespace. Each instance
 * gathers the platform's own list and the marked classes of the assemblies loaded at that moment;
 * Create makes objects from that table, and MethodOf picks the methods that bindings may call. The
 * scan of an assembly is shared by all instances.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Ar;
using Ostrel.Platform.Media;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.Platform.Archives;

/// <summary>The allow-list: the only classes and methods that an archive can name.</summary>
internal sealed class ArchiveTypes
{
    /// <summary>
    /// A type listed here needs no attribute. Its class name is what archives store, so renaming
    /// one breaks the archives that use it.
    /// </summary>
    private static readonly Type[] OfPlatform =
    [
        typeof(Animator), typeof(StateMachine), typeof(MachineState), typeof(Transition), typeof(Clip), typeof(Track),
        typeof(ClipEvent),

        typeof(Camera), typeof(MeshRenderer), typeof(MeshMaterial), typeof(Outline), typeof(Line), typeof(Text3D),
        typeof(Billboard), typeof(Particles), typeof(BoxCollider), typeof(SphereCollider), typeof(MeshCollider),
        typeof(TriggerZone), typeof(GestureInput), typeof(Pressable), typeof(Selectable), typeof(Draggable), typeof(Pinchable),

        typeof(ArSession), typeof(ArPlane), typeof(ArPlaneFinder), typeof(ArImageTracker), typeof(GeoAnchor),
        typeof(GroundFollower),

        typeof(UiCanvas), typeof(OpacityGroup), typeof(Mask), typeof(Picture), typeof(Label), typeof(Icon), typeof(ColumnLayout),
        typeof(RowLayout), typeof(WrapLayout), typeof(SizeFitter), typeof(Button), typeof(Toggle), typeof(Slider),
        typeof(ScrollView), typeof(PagingView), typeof(PointerEvents),

        typeof(SoundPlayer), typeof(VideoPlayer),
    ];

    /// <summary>
    /// An assembly's marks cannot change once it is loaded, so one scan serves later readers too.
    /// </summary>
    private static readonly ConcurrentDictionary<Assembly, Type[]> Marked = new();

    /// <summary>
    /// Short names must be unique across the whole table: a marked class named Button would clash
    /// with the platform's, and ToDictionary would throw for every archive.
    /// </summary>
    private readonly Dictionary<string, Type> byName = AppDomain.CurrentDomain.GetAssemblies()
        .SelectMany(assembly => Marked.GetOrAdd(assembly, MarkedIn))
        .Concat(OfPlatform)
        .ToDictionary(type => type.Name);

    public static string NameOf(Type type) => OfPlatform.Contains(type) || IsMarked(type)
        ? type.Name
        : throw new InvalidDataException($"{type.Name} is not [Archivable].");

    /// <summary>What every component inherits, such as starting routines, is not open to bindings.</summary>
    public static MethodInfo MethodOf(Component component, string name, int parameters) =>
        component.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public)
            .Where(method => method.Name == name && method.GetParameters().Length == parameters)
            .Where(method => method.ReturnType == typeof(void) && method is { IsSpecialName: false, IsGenericMethod: false })
            .Where(method => method.DeclaringType!.IsSubclassOf(typeof(Component)))
            .ToList() is [var only]
            ? only
            : throw new InvalidDataException($"{component.GetType().Name} declares no single public method {name}.");

    /// <summary>
    /// A listed type that is no T fails like an unknown one, which keeps other classes out of an
    /// object's components. The type needs a public constructor without parameters.
    /// </summary>
    public T Create<T>(string name) => byName.TryGetValue(name, out var type) && type.IsAssignableTo(typeof(T))
        ? (T)Activator.CreateInstance(type)!
        : throw new InvalidDataException($"The type \"{name}\" is unknown.");

    /// <summary>
    /// A marked class in an unmarked assembly is passed over.
    /// </summary>
    private static Type[] MarkedIn(Assembly assembly) => IsMarked(assembly) ? [.. assembly.GetTypes().Where(IsMarked)] : [];

    /// <summary>
    /// A subclass of a marked class must carry the mark itself.
    /// </summary>
    private static bool IsMarked(ICustomAttributeProvider item) => item.IsDefined(typeof(ArchivableAttribute), inherit: false);
}
