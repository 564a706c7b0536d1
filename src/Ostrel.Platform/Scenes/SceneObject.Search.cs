namespace Ostrel.Platform.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The object's first component of a type or interface, or none.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, for a component that the layout promises.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        AllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>The components of this object and all below it, in hierarchy order.</summary>
    public IEnumerable<T> AllInChildren<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).SelectMany(item => item.components.OfType<T>());

    /// <summary>
    /// The child at a path of names such as "TopPanel/ExitBtn", switched on or not. An empty path is this object.
    /// </summary>
    public SceneObject? Child(string path)
    {
        var found = this;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            found = found?.children.Find(child => child.Name == name);
        return found;
    }

    /// <summary>This object and all below it, in hierarchy order.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = true)
    {
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out var item))
        {
            yield return item;
            for (var i = item.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || item.children[i].active)
                    waiting.Push(item.children[i]);
            }
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
