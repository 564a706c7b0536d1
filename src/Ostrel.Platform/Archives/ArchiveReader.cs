/*
 * Turns a zipped archive into live objects in two passes. The first makes the manifest's assets
 * and then its objects, all by way of the allow-list in ArchiveTypes or a file decoder, and queues
 * each holder that has stored data. The second goes through that queue and decodes the data into
 * members, looking up references by position in the lists of assets and objects. Because
 * everything exists by then, references may point forwards or in circles. A reader holds the state
 * of one read, so the static Read makes a new one each time.
 */
using System.Collections;
using System.IO.Compression;
using System.Linq.Expressions;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Platform.Archives;

/// <summary>Makes an archive's objects and assets, all blank at first, and then fills in their data and references.</summary>
internal sealed class ArchiveReader
{
    // Trees are walked recursively, and an exhausted stack cannot be caught.
    private const int DeepestTree = 100;

    private readonly ArchiveTypes types = new();
    /// <summary>
    /// An object's place here is its index in the manifest, by which parents, templates and
    /// references name it, so the order must not change.
    /// </summary>
    private readonly List<SceneObject> objects = [];
    private readonly List<object> assets = [];
    private readonly List<(object Holder, JsonObject Data)> unfilled = [];
    private readonly IReadOnlyDictionary<string, Decoded> ready;

    private ArchiveReader(IReadOnlyDictionary<string, Decoded> ready) => this.ready = ready;

    /// <summary>Throws on whatever is damaged or not allowed.</summary>
    /// <param name="ready">Files already decoded, by name; each is used only if the entry is still the same.</param>
    public static AssetArchive Read(Stream stream, IReadOnlyDictionary<string, Decoded>? ready = null)
    {
        using var zip = new ZipArchive(stream);
        return new ArchiveReader(ready ?? new Dictionary<string, Decoded>()).Read(new ArchiveFiles(zip));
    }

    private static T Parse<T>(JsonNode json) => json.Deserialize<T>(Manifest.Json)!;

    /// <summary>
    /// A root counts as 0, so a chain of 101 objects passes and the next one throws. The climb
    /// stays short because each parent was checked when it was made.
    /// </summary>
    private static int DepthOf(SceneObject item) => item.Parent is { } parent ? DepthOf(parent) + 1 : 0;

    private AssetArchive Read(ArchiveFiles files)
    {
        var manifest = JsonSerializer.Deserialize<Manifest>(files.Read(Manifest.FileName), Manifest.Json);
        if (manifest is not { Version: Manifest.CurrentVersion })
            throw new InvalidDataException("It is of another version.");

        assets.AddRange(manifest.Assets.Select(asset => Make(asset, files)));
        // Make looks a parent up among the objects made so far, so the manifest must list parents
        // before their children.
        foreach (var stored in manifest.Objects)
            objects.Add(Make(stored));
        // Fill must not queue further holders: the list throws if it grows while it is walked.
        foreach (var (holder, data) in unfilled)
            Fill(holder, data);
        return new AssetArchive(
            [.. manifest.Templates.Select(at => objects[at])], [.. objects.Where(item => item.Parent is null)]);
    }

    private object Make(StoredAsset stored, ArchiveFiles files)
    {
        if (stored.File is null)
        {
            var shared = FillLater(types.Create<object>(stored.Type), stored.Data ?? []);
            return shared is Component ? throw new InvalidDataException($"{stored.Type} belongs on an object.") : shared;
        }

        var asset = Ready(stored, files) ?? AssetFiles.Decode(stored.Type, stored.Name ?? "", files.Read(stored.File))
            ?? throw new InvalidDataException($"\"{stored.File}\" is no {stored.Type}.");
        // A texture's own bytes count on top of its file's: a 2 MB file that decodes to 16 MB
        // takes 18 MB of the allowance, whether it was decoded now or beforehand.
        if (asset is Texture texture)
            files.Spend(texture.Bytes.Length);
        return asset;
    }

    /// <summary>
    /// Gives null, so that the caller decodes the entry itself, unless type, name and stamp all
    /// match. The file's length is charged here because files.Read, which would have charged it, is
    /// skipped; the allowance thus comes out the same either way.
    /// </summary>
    private object? Ready(StoredAsset stored, ArchiveFiles files)
    {
        if (stored.File is not { } file || !ready.TryGetValue(file, out var decoded)
            || decoded.Type != stored.Type || decoded.Name != (stored.Name ?? "") || decoded.Stamp != files.Stamp(file))
            return null;
        files.Spend(decoded.Stamp.Length);
        return decoded.Asset;
    }

    private SceneObject Make(StoredObject stored)
    {
        var transform = FillLater(stored.IsInterface ? new UiRect() : new Transform(), stored.Transform);
        var item = new SceneObject(stored.Name, transform) { Tag = stored.Tag, Active = stored.Active };
        // Stored order matters, since references name a component by its position on the object.
        foreach (var component in stored.Components)
            item.Add(FillLater(types.Create<Component>(component.Type), component.Data));
        if (stored.Parent is { } parent)
            item.SetParent(objects[parent]);
        return DepthOf(item) <= DeepestTree ? item : throw new InvalidDataException("Its objects are nested too deeply.");
    }

    private T FillLater<T>(T holder, JsonObject data) where T : notnull
    {
        unfilled.Add((holder, data));
        return holder;
    }

    /// <summary>
    /// Members that the data leaves out keep the values their constructor gave them. A signal stays
    /// in place and gains bindings, a member with a setter gets a new value, and one without must
    /// hold a list, which is refilled.
    /// </summary>
    private object Fill(object holder, JsonObject data)
    {
        var members = DataMember.Of(holder.GetType());
        foreach (var (name, json) in data)
        {
            var member = members.FirstOrDefault(member => member.Name == name)
                ?? throw new InvalidDataException($"{holder.GetType().Name} has no member \"{name}\".");
            if (member.Type.IsAssignableTo(typeof(SignalBase)))
                ((SignalBase)member.Get(holder)!).Bindings.AddRange(json!.AsArray().Select(item => DecodeBinding(item!)));
            else if (member.Set is not null)
                member.Set(holder, Decode(json, member.Type));
            else
                Fill((IList)member.Get(holder)!, json!.AsArray());
        }
        return holder;
    }

    private IList Fill(IList list, JsonArray items)
    {
        // Items that the holder's constructor put in would otherwise stay in front of the stored
        // ones.
        list.Clear();
        foreach (var item in items)
            list.Add(Decode(item, Collections.ItemType(list.GetType())));
        return list;
    }

    /// <summary>
    /// Each item is a [key, value] array, so keys need not be strings. A repeated key overwrites:
    /// [["a", 1], ["a", 2]] leaves 2.
    /// </summary>
    private IDictionary Fill(IDictionary table, JsonArray pairs)
    {
        var (keyType, itemType) = (Collections.KeyType(table.GetType()), Collections.ItemType(table.GetType()));
        foreach (var pair in pairs)
            table[Decode(pair![0], keyType)!] = Decode(pair[1], itemType);
        return table;
    }

    private object? Decode(JsonNode? json, Type declared)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        // The order of the cases counts. Plain types go to the serializer before arrays are
        // considered, and structs and IInline classes are built on the spot. Other classes come
        // last, as references, so two members naming one asset share a single instance.
        return json switch
        {
            null => null,
            _ when Manifest.IsPlain(type) => json.Deserialize(type, Manifest.Json),
            JsonArray items => DecodeCollection(items, type),
            _ when type.IsValueType || type.IsAssignableTo(typeof(IInline)) =>
                Fill(Activator.CreateInstance(type)!, json.AsObject()),
            _ when type.IsAssignableTo(typeof(Delegate)) => DecodeBinding(json, type).Call,
            _ => Resolve(Parse<Reference>(json), type),
        };
    }

    private object DecodeCollection(JsonArray items, Type type)
    {
        if (type.IsAssignableTo(typeof(IDictionary)))
            return Fill((IDictionary)Activator.CreateInstance(type)!, items);
        if (!type.IsAssignableTo(typeof(IList)))
            throw new InvalidDataException($"{type.Name} is no list.");
        // Arrays are lists too, but their size is fixed and Add would throw, so they are made at
        // full length below.
        if (!type.IsArray)
            return Fill((IList)Activator.CreateInstance(type)!, items);

        var array = Array.CreateInstanceFromArrayType(type, items.Count);
        foreach (var (index, item) in items.Index())
            array.SetValue(Decode(item, Collections.ItemType(type)), index);
        return array;
    }

    /// <summary>
    /// Without a call type the delegate is the Action that fits the method's parameters. A stored
    /// argument needs a method with exactly one parameter, or Single throws. The target may still
    /// be unfilled, as the delegate needs just the instance.
    /// </summary>
    private Binding DecodeBinding(JsonNode json, Type? callType = null)
    {
        var stored = Parse<StoredBinding>(json);
        var target = (Component)Resolve(stored.Target, typeof(Component));
        var method = ArchiveTypes.MethodOf(target, stored.Method, stored.Parameters);
        Type[] parameters = [.. method.GetParameters().Select(parameter => parameter.ParameterType)];
        var call = method.CreateDelegate(callType ?? Expression.GetActionType(parameters), target);
        return new Binding(call, stored.Argument is null ? null : Decode(stored.Argument, parameters.Single()));
    }

    private object Resolve(Reference reference, Type expected)
    {
        var found = reference switch
        {
            { Asset: { } asset } => assets[asset],
            { Object: { } owner, Component: { } component } => objects[owner].Components[component],
            { Object: { } owner, Transform: true } => objects[owner].Transform,
            { Object: { } item } => objects[item],
            _ => null,
        };
        // This also turns away a reference that matched no case, since null is an instance of
        // nothing.
        return expected.IsInstanceOfType(found) ? found : throw new InvalidDataException($"A reference is no {expected.Name}.");
    }
}
