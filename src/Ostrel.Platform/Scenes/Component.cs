using System.Collections;

namespace Ostrel.Platform.Scenes;

/// <summary>
/// A behaviour of a <see cref="SceneObject"/>. Its public settable members are its data: copies of a template and asset
/// archives carry them. An exception ends only the step that raised it, and is logged.
/// </summary>
public abstract class Component : ISceneNode
{
    private List<Routine>? routines;
    private bool enabled = true;
    private bool created;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch. Its routines go on while only this is off.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (Redraw.Set(ref enabled, value) && Owner is not null)
            {
                Transform.OnContentChanged();
                Refresh();
            }
        }
    }

    /// <summary>Enabled on a live object: between the enabled step and the disabled step.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    internal Steps ScheduledSteps { get; set; }

    /// <summary>Lets a layout tree list a widget where it lists objects.</summary>
    public static implicit operator SceneObject(Component component) => component.Owner;

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    /// <summary>Runs a routine up to its first wait inside this call. It ends when the object is switched off.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (!Owner.IsLive || IsDestroyed)
        {
            Log.Error($"A routine cannot start on \"{Owner.Name}\", which is switched off.");
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static item => item.IsDone);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    /// <summary>Runs <paramref name="action"/> once a wait is over, unless the object is switched off before.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Removes this component, not its object, at the end of the frame.</summary>
    public void DestroyComponent() => Stage.Doom(() =>
    {
        Enabled = false;
        Finish();
        Owner.Remove(this);
    }, afterSeconds: 0);

    /// <summary>Once, when the object first becomes live.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Each time the component starts running.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, later in the frame in which it first runs, before its first per-frame step.</summary>
    protected virtual void OnStart() { }

    /// <summary>At a fixed rate, before the per-frame steps.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every per-frame step and routine of the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component whose created step has run.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The app came to the front, or left it and is paused.</summary>
    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    internal virtual void OnSwitchedOff() => StopRoutines();

    /// <summary>Lets go of what is large: a destroyed component may stay reachable for long, through a static member.</summary>
    internal virtual void DropContent() { }

    internal void Create()
    {
        if (created || IsDestroyed || !Owner.IsLive)
            return;
        created = true;
        Run(Steps.Created);
    }

    internal void Refresh()
    {
        Create();
        var shouldRun = enabled && created && !IsDestroyed && Owner.IsLive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Scheduler.Admit(this);
        Run(shouldRun ? Steps.Enabled : Steps.Disabled);
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;
        StopRoutines();
        if (created)
            Run(Steps.Destroyed);
        IsDestroyed = true;
        DropContent();
    }

    internal void Run(Steps step)
    {
        try
        {
            switch (step)
            {
                case Steps.Created: OnCreated(); break;
                case Steps.Enabled: OnEnabled(); break;
                case Steps.Start: OnStart(); break;
                case Steps.Fixed: OnFixedStep(); break;
                case Steps.Frame: OnFrame(); break;
                case Steps.Late: OnLateFrame(); break;
                case Steps.Disabled: OnDisabled(); break;
                case Steps.Destroyed: OnDestroyed(); break;
                case Steps.Focused: OnFocus(true); break;
                case Steps.Unfocused: OnFocus(false); break;
                case Steps.Quit: OnQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
