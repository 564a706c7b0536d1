/*
 * Turns detached object trees into zip bytes: a JSON manifest, then a file for each mesh, picture,
 * sound or video. Pack numbers the templates, which enrols their whole trees, and then stores the
 * objects in turn. Encoding a member can enrol another tree or add an asset, so the object list
 * grows while it is walked. What has a number already is referred to by it, which keeps shared
 * things single and ends cycles. The state belongs to one instance, made for one Write call.
 */
using System.Collections;
using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Platform.Archives;

/// <summary>Stores detached object trees, with all that they refer to, as an asset archive.</summary>
public sealed class ArchiveWriter
{
    // The same trees must give the same bytes, or every phone would download them again.
    private static readonly DateTimeOffset FileTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// An object's place here is its number in the manifest, so entries are only appended.
    /// </summary>
    private readonly List<SceneObject> objects = [];
    private readonly List<StoredAsset> assets = [];
    /// <summary>
    /// Compares by identity, so two equal but separate assets keep separate numbers.
    /// </summary>
    private readonly Dictionary<object, Reference> references = new(ReferenceEqualityComparer.Instance);
    private readonly List<(string Name, byte[] Bytes)> files = [];

    private ArchiveWriter() { }

    /// <exception cref="InvalidDataException">Something cannot be stored; the message says what and where.</exception>
    public static byte[] Write(IEnumerable<SceneObject> templates) => new ArchiveWriter().Pack(templates);

    /// <summary>
    /// Nested calls each put their place in front, so the message reads from object to member to
    /// inner member. Other exception types pass unchanged.
    /// </summary>
    private static T Within<T>(string place, Func<T> store)
    {
        try
        {
            return store();
        }
        catch (InvalidDataException problem)
        {
            throw new InvalidDataException($"{place}: {problem.Message}");
        }
    }

    private static JsonNode? ToJson(object value) => JsonSerializer.SerializeToNode(value, Manifest.Json);

    private byte[] Pack(IEnumerable<SceneObject> templates)
    {
        // The spread numbers every template before any is stored. The manifest holds the assets
        // list itself, so assets found later still reach it.
        var manifest = new Manifest(Manifest.CurrentVersion, [.. templates.Select(NumberOf)], [], assets);

        // Storing an object may bring in further trees that it refers to.
        for (var i = 0; i < objects.Count; i++)
            manifest.Objects.Add(Within($"\"{objects[i]}\"", () => Store(objects[i])));
        files.Insert(0, (Manifest.FileName, JsonSerializer.SerializeToUtf8Bytes(manifest, Manifest.Json)));
        return Zip();
    }

    private byte[] Zip()
    {
        using var packed = new MemoryStream();
        // Disposing the zip writes its directory, so this block must end before the bytes are
        // taken.
        using (var zip = new ZipArchive(packed, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in files)
            {
                var entry = zip.CreateEntry(name);
                // In create mode the time can no longer be set once the entry has been opened.
                entry.LastWriteTime = FileTime;
                using var content = entry.Open();
                content.Write(bytes);
            }
        }
        return packed.ToArray();
    }

    private int NumberOf(SceneObject item)
    {
        if (!references.ContainsKey(item))
            Enrol(item);
        return references[item].Object!.Value;
    }

    /// <summary>
    /// Numbers the whole tree around a member, from its root down. The member must have no number
    /// yet, or the tree would be appended again.
    /// </summary>
    private void Enrol(SceneObject member)
    {
        var root = member;
        while (root.Parent is { } parent)
            root = parent;
        foreach (var item in root.Subtree())
        {
            // Count is read before the Add, so it is the object's own index. The third object's
            // transform gets Object 2 with Transform true, its second component Object 2 with
            // Component 1.
            var reference = new Reference(Object: objects.Count);
            objects.Add(item);
            references[item] = reference;
            references[item.Transform] = reference with { Transform = true };
            foreach (var (index, component) in item.Components.Index())
                references[component] = reference with { Component = index };
        }
    }

    /// <summary>
    /// Components keep their order, because a reference names a component by its index.
    /// </summary>
    private StoredObject Store(SceneObject item) => new(
        item.Name,
        DataOf(item.Transform),
        [.. item.Components.Select(part => new StoredComponent(ArchiveTypes.NameOf(part.GetType()), DataOf(part)))],
        item.Parent is { } parent ? NumberOf(parent) : null,
        item.Tag,
        item.Active,
        item.Transform is UiRect);

    /// <summary>The members that differ from those of a new instance.</summary>
    private JsonObject DataOf(object holder)
    {
        var type = holder.GetType();
        var blank = Activator.CreateInstance(type)!;
        var data = new JsonObject();
        foreach (var member in DataMember.Of(type))
        {
            var value = member.Get(holder);
            // Lists and arrays equal only themselves, so even an empty one is written if each
            // instance makes its own. Signals without bindings are left out by the second test.
            if (!Equals(value, member.Get(blank)) && value is not SignalBase { Bindings: [] })
                data[member.Name] = Within($"{type.Name}.{member.Name}", () => Encode(value, member.Type));
        }
        return data;
    }

    /// <summary>
    /// Values, strings and collections are written into their holder, so a list shared by two
    /// members is written twice. What reaches the last arm is stored once and referred to by
    /// number.
    /// </summary>
    private JsonNode? Encode(object? value, Type declared) => value switch
    {
        null => null,
        SignalBase signal => new JsonArray([.. signal.Bindings.Select(Encode)]),
        Delegate call => Encode(new Binding(call)),
        ValueType or string or IInline or IList or IDictionary => EncodeInPlace(value, declared),
        _ => ToJson(ReferenceTo(value)),
    };

    // These carry no type name, so the member's own type must say what they are.
    private JsonNode? EncodeInPlace(object value, Type declared) => value switch
    {
        _ when value.GetType() != (Nullable.GetUnderlyingType(declared) ?? declared) =>
            throw new InvalidDataException($"A {value.GetType().Name} cannot be stored in a member of type {declared.Name}."),
        _ when Manifest.IsPlain(value.GetType()) => ToJson(value),
        IList list => new JsonArray([.. list.Cast<object?>().Select(item => Encode(item, Collections.ItemType(declared)))]),
        IDictionary table => new JsonArray([.. table.Keys.Cast<object>().Select(key =>
            new JsonArray(Encode(key, Collections.KeyType(declared)), Encode(table[key], Collections.ItemType(declared))))]),
        ValueType when DataMember.Of(value.GetType()).Count == 0 =>
            throw new InvalidDataException($"{declared.Name} has no members to store."),
        _ => DataOf(value),
    };

    private JsonNode? Encode(Binding binding)
    {
        var method = binding.Call.Method;
        if (binding.Call.Target is not Component target || !method.IsPublic)
            throw new InvalidDataException($"{method.Name} is a lambda or not public; bind a public method of a component.");

        var parameters = ArchiveTypes.MethodOf(target, method.Name, method.GetParameters().Length).GetParameters();
        // The argument is encoded against the method's first parameter, so a plain value must have
        // exactly that type, as in a member.
        var argument = binding.Argument is null ? null : Encode(binding.Argument, parameters[0].ParameterType);
        return ToJson(new StoredBinding(ReferenceTo(target), method.Name, parameters.Length, argument));
    }

    private Reference ReferenceTo(object value)
    {
        if (references.TryGetValue(value, out var known))
            return known;
        if (value is not (ISceneNode or Transform))
            return StoreAsset(value);

        // Enrolling is enough here: the new objects land at the end of the list, where the loop in
        // Pack reaches them.
        Enrol((value is Transform transform ? transform.Owner : ((ISceneNode)value).Owner)
            ?? throw new InvalidDataException($"The {value.GetType().Name} is on no object."));
        return references[value];
    }

    private Reference StoreAsset(object asset)
    {
        var number = assets.Count;
        // Registered before its data is encoded, so an asset that leads back to itself finds this
        // number instead of recursing. If asset 3 holds a new texture, that becomes asset 4.
        references[asset] = new Reference(Asset: number);
        if (AssetFiles.Encode(asset) is var (name, extension, bytes))
        {
            files.Add(($"assets/{number}{extension}", bytes));
            assets.Add(new StoredAsset(asset.GetType().Name, files[^1].Name, name));
        }
        else
        {
            // It takes its place before the assets that its data refers to.
            assets.Add(new StoredAsset(ArchiveTypes.NameOf(asset.GetType())));
            // Encoding the data may have appended further assets, so the entry is found by number,
            // not as the last one.
            assets[number] = assets[number] with { Data = DataOf(asset) };
        }
        return references[asset];
    }
}
