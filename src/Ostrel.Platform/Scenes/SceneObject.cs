namespace Ostrel.Platform.Scenes;

/// <summary>
/// A node of a scene: a name, a transform, children and components. A new object is detached: nothing in it runs and no
/// search finds it until it is put on the <see cref="Stage"/> or under an object that is. A template is a detached object.
/// </summary>
public sealed partial class SceneObject : ISceneNode
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool active = true;
    private Func<IEnumerable<SceneObject>>? unmade;

    public SceneObject(string name, params IEnumerable<SceneObject> children)
        : this(name, new Transform()) => With(children);

    public SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.Owner = this;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch. Switching it runs the enabled or disabled steps below it at once.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Parent?.Transform.OnContentChanged();
            Refresh();
        }
    }

    /// <summary>On the stage and switched on, as are all its parents.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children; later children are drawn above earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.Transform.OnContentChanged();
        }
    }

    SceneObject ISceneNode.Owner => this;

    internal bool IsRoot { get; set; }

    internal bool IsPersistent { get; set; }

    private bool IsOnStage => Parent?.IsOnStage ?? IsRoot;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On a live object its created and enabled steps run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        Transform.OnContentChanged();
        component.Refresh();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Attaches a new component, or appends the object of an attached one as a child, and returns this object.</summary>
    public SceneObject With(Component component) => component.Owner is { } widget ? With([widget]) : Add(component).Owner;

    /// <summary>Appends children and returns the object.</summary>
    public SceneObject With(params IEnumerable<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
            child.SetParent(this);
        return this;
    }

    /// <summary>
    /// Appends children that are made only when the object first goes live, or is copied, so that a part that may never
    /// be shown costs nothing until it is. Until then no search finds them.
    /// </summary>
    public SceneObject WithLater(Func<IEnumerable<SceneObject>> make)
    {
        if (unmade is not null)
            throw new InvalidOperationException($"\"{Name}\" already has children to make later.");
        unmade = make;
        if (IsLive)
            MakeLaterChildren();
        return this;
    }

    /// <summary>Whether children given to <see cref="WithLater"/> are still to be made.</summary>
    public bool HasUnmadeChildren => unmade is not null;

    /// <summary>Makes the children given to <see cref="WithLater"/> now, if they are still to be made.</summary>
    public void MakeLaterChildren()
    {
        if (unmade is not { } make)
            return;
        unmade = null;
        With(make());
    }

    /// <summary>Moves the object to the end of another's children, or with none to the top level of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" cannot be put inside itself.");

        var pose = keepWorldPose ? (Transform.Position, Transform.Rotation, Transform.WorldScale) : default;
        var wasOnStage = IsOnStage;
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        parent?.Transform.OnContentChanged();
        if (parent is null && wasOnStage)
            Stage.AddRoot(this);
        if (keepWorldPose)
            Transform.SetWorldPose(pose.Position, pose.Rotation, pose.WorldScale);
        Refresh();
    }

    /// <summary>
    /// A copy of this object and all below it, put under <paramref name="parent"/> or at the scene's top level.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = CopyDetached();
        if (parent is null)
            return Stage.Add(copy);
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>A copy that stands at a place of the world before its components run.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = CopyDetached();
        copy.Transform.LocalPosition = parent?.Transform.ToLocal(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Transform.Rotation) * rotation;
        if (parent is null)
            return Stage.Add(copy);
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>A copy that is itself a template.</summary>
    public SceneObject CopyDetached() => Copier.Copy(this);

    /// <summary>Removes the object at the end of this frame, or after a delay. Asking twice is harmless.</summary>
    public void Destroy(float afterSeconds = 0) => Stage.Doom(DestroyNow, afterSeconds);

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    /// <summary>Removes the object inside this call: disabled steps first, then destroyed steps.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        var doomed = Subtree().ToList();
        foreach (var component in doomed.SelectMany(item => item.components).ToList())
            component.Finish();
        foreach (var item in doomed)
            item.IsDestroyed = true;
        Unlink();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component)
    {
        components.Remove(component);
        Transform.OnContentChanged();
    }

    /// <summary>
    /// Brings the subtree in line with its switches. Every flag is right before any step runs, and every created step
    /// precedes the first enabled step, so a component may rely on its neighbours.
    /// </summary>
    internal void Refresh()
    {
        if (IsLive == ShouldBeLive())
            return;
        var affected = new List<Component>();
        Propagate(affected);
        Redraw.Request();
        foreach (var component in affected)
            component.Create();
        foreach (var component in affected)
            component.Refresh();
    }

    private bool ShouldBeLive() => active && !IsDestroyed && (Parent?.IsLive ?? IsRoot);

    private void Propagate(List<Component> affected)
    {
        if (IsLive == ShouldBeLive())
            return;

        // Made while still off, so that their steps run with the rest of the subtree's, in the same order.
        if (!IsLive)
            MakeLaterChildren();
        IsLive = !IsLive;
        foreach (var component in components)
        {
            if (!IsLive)
                component.OnSwitchedOff();
            affected.Add(component);
        }
        foreach (var child in children)
            child.Propagate(affected);
    }

    private void Unlink()
    {
        if (IsRoot)
            Stage.RemoveRoot(this);
        Parent?.children.Remove(this);
        Parent?.Transform.OnContentChanged();
        Parent = null;
    }
}
