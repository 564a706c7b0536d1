/*
 * Copies a tree in two passes over one table that pairs each source with its twin. CopyShape first
 * makes blank objects, transforms and components and records them; CopyData then fills the members
 * that DataMember lists. The split lets a reference to any part of the tree find its twin,
 * whatever the order. Nothing may add to the table in the second pass, which enumerates it.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Ostrel.Platform.Scenes;

/// <summary>Copies an object tree. References that point inside the tree point inside the copy.</summary>
internal sealed class Copier
{
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new Copier();
        var copy = copier.CopyShape(original);
        foreach (var (from, to) in copier.twins)
        {
            // CopyShape has already set an object's name, tag and active switch.
            if (from is not SceneObject)
                copier.CopyData(from, to);
        }
        return copy;
    }

    /// <summary>
    /// Makes the runtime type, so a subclass stays one; without a public parameterless constructor
    /// this throws.
    /// </summary>
    private static T Blank<T>(T like) where T : notnull => (T)Activator.CreateInstance(like.GetType())!;

    private SceneObject CopyShape(SceneObject original)
    {
        original.MakeLaterChildren();
        var copy = new SceneObject(original.Name, Blank(original.Transform)) { Tag = original.Tag, Active = original.Active };
        twins[original] = copy;
        twins[original.Transform] = copy.Transform;
        foreach (var component in original.Components)
            twins[component] = copy.Add(Blank(component));
        return copy.With(original.Children.Select(CopyShape));
    }

    private object CopyData(object from, object to)
    {
        foreach (var member in DataMember.Of(from.GetType()))
        {
            var value = member.Get(from);
            // The copy keeps its own signal object; only the bindings in it are replaced.
            if (value is SignalBase signal)
                Fill(((SignalBase)member.Get(to)!).Bindings, signal.Bindings);
            else if (member.Set is not null)
                member.Set(to, Translate(value));
            else if (value is IList list && member.Get(to) is IList target)
                Fill(target, list);
        }
        return to;
    }

    /// <summary>
    /// The array arm must precede the list arm: an array is an IList too, but Blank cannot
    /// construct one. References that lead outside the tree stay as they are.
    /// </summary>
    private object? Translate(object? value) => value switch
    {
        null or string or ValueType => value,
        SceneObject or Component or Transform => twins.GetValueOrDefault(value, value),
        Array array => Translate(array),
        IList { IsReadOnly: false } list => Fill(Blank(list), list),
        IDictionary { IsReadOnly: false } table => Translate(table),
        Binding binding => new Binding(Retarget(binding.Call), Translate(binding.Argument)),
        Delegate call when call.Target is Component => Retarget(call),
        IInline inline => CopyData(inline, Blank(inline)),
        _ => value,
    };

    private Array Translate(Array array)
    {
        var copy = (Array)array.Clone();
        // An int[] is complete after the clone; only arrays of references need each item
        // translated.
        if (array is object?[] items)
        {
            for (var i = 0; i < items.Length; i++)
                copy.SetValue(Translate(items[i]), i);
        }
        return copy;
    }

    private IDictionary Translate(IDictionary table)
    {
        var copy = Blank(table);
        foreach (DictionaryEntry entry in table)
            copy[entry.Key] = Translate(entry.Value);
        return copy;
    }

    private IList Fill(IList target, IList items)
    {
        // Items that the target's constructor added would otherwise stay ahead of the copied ones.
        target.Clear();
        foreach (var item in items)
            target.Add(Translate(item));
        return target;
    }

    private Delegate Retarget(Delegate call)
    {
        // A lambda that captures variables keeps them in public fields of a generated class, which
        // both copies would share; one that captures nothing passes.
        var capturesState = call.Target?.GetType() is { } type
            && type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)
            && type.GetFields().Any(field => !field.IsStatic);
        if (capturesState)
            throw new InvalidOperationException($"A template binds the lambda {call.Method.Name}; bind a component's method.");
        return call.Target is { } target && twins.TryGetValue(target, out var twin)
            ? Delegate.CreateDelegate(call.GetType(), twin, call.Method)
            : call;
    }
}
