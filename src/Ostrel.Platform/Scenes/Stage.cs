using System.Collections.Concurrent;

namespace Ostrel.Platform.Scenes;

/// <summary>The running scene, the objects that outlive it, and the frame that drives them. Main thread only.</summary>
public static partial class Stage
{
    private static readonly List<SceneObject> RootList = [];
    private static readonly List<(Action Destroy, long Frame)> Doomed = [];
    private static readonly ConcurrentQueue<Action> Posted = new();

    /// <summary>Before any component's step of the frame: the time for input and devices.</summary>
    public static event Action? FrameStarting;

    /// <summary>After everything has moved, before the routines that wait for the frame's end.</summary>
    public static event Action? FrameEnding;

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Puts a detached object into the running scene; its created and enabled steps run inside this call.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.SetParent(null);
        AddRoot(root);
        root.Refresh();
        return root;
    }

    /// <summary>Moves an object to the top level and lets it, with its children, outlive every scene.</summary>
    public static void Keep(SceneObject root) => Add(root).IsPersistent = true;

    /// <summary>
    /// Runs <paramref name="action"/> on the main thread at the start of the next frame. Any thread may call it.
    /// </summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Runs one frame.</summary>
    public static void Step()
    {
        Clock.Frame++;
        AdvanceLoad();
        Scheduler.RunStarts();
        for (var waiting = Posted.Count; waiting > 0 && Posted.TryDequeue(out var action); waiting--)
            Log.Guard(action);
        Raise(FrameStarting);
        Scheduler.RunStarts();
        Scheduler.Run(Steps.Fixed);
        Scheduler.Run(Steps.Frame);
        Routine.ResumeAll(endOfFrame: false);
        Scheduler.RunStarts();
        Scheduler.Run(Steps.Late);
        Raise(FrameEnding);
        Routine.ResumeAll(endOfFrame: true);
        Scheduler.RunStarts();
        DestroyDoomed();
    }

    public static void NotifyFocus(bool focused) => Broadcast(focused ? Steps.Focused : Steps.Unfocused);

    /// <summary>Runs the quit steps, then destroys every object, the persistent ones too.</summary>
    public static void Quit()
    {
        Broadcast(Steps.Quit);
        foreach (var root in RootList.ToList())
            root.DestroyNow();
        pending = null;
        SceneName = "";
    }

    /// <summary>The first live object with this name.</summary>
    public static SceneObject? Find(string name) => Objects(includeInactive: false).FirstOrDefault(item => item.Name == name);

    public static SceneObject? FindByTag(string tag) => FindAllByTag(tag).FirstOrDefault();

    public static IEnumerable<SceneObject> FindAllByTag(string tag) =>
        Objects(includeInactive: false).Where(item => item.Tag == tag);

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Objects(includeInactive).SelectMany(item => item.Components.OfType<T>());

    internal static void AddRoot(SceneObject root)
    {
        if (!root.IsRoot)
            RootList.Add(root);
        root.IsRoot = true;
    }

    internal static void RemoveRoot(SceneObject root)
    {
        RootList.Remove(root);
        root.IsRoot = root.IsPersistent = false;
    }

    internal static void Doom(Action destroy, float afterSeconds) =>
        Doomed.Add((destroy, Clock.Frame + (long)MathF.Ceiling(afterSeconds * Clock.FramesPerSecond)));

    private static IEnumerable<SceneObject> Objects(bool includeInactive) =>
        RootList.ToList().Where(root => includeInactive || root.Active).SelectMany(root => root.Subtree(includeInactive));

    private static void Broadcast(Steps step)
    {
        foreach (var component in FindAll<Component>().ToList())
            component.Run(step);
    }

    private static void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Log.Guard(handler);
    }

    private static void DestroyDoomed()
    {
        for (var i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i].Frame <= Clock.Frame)
                Doomed[i].Destroy();
        }
        Doomed.RemoveAll(static item => item.Frame <= Clock.Frame);
    }
}
