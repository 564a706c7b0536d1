using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Animation;

/// <summary>
/// Plays a <see cref="StateMachine"/> on its object. Parameters can be written at any time. Switching the object off
/// resets state, parameters and animated values; switching only the component off pauses it.
/// </summary>
public sealed class Animator : Component
{
    private const int MostHopsAFrame = 8;

    private readonly Dictionary<string, float> parameters = [];
    private readonly HashSet<string> triggers = [];
    private MachineState? state;
    private Pose? pose;
    private float time;
    private float crossFade;
    private bool playedFirstFrame;
    private bool mustRest;
    private int entry;

    public StateMachine? Machine
    {
        get;
        set
        {
            field = value;
            state = null;
            pose = null;
        }
    }

    public string StateName => (state ?? Machine?.States.FirstOrDefault())?.Name ?? "";

    /// <summary>How many times the state's clip has played: 1 at its end, and growing on.</summary>
    public float NormalizedTime => state is { Clip.Length: > 0 } ? time / state.Clip.Length : playedFirstFrame ? 1 : 0;

    public bool IsInTransition => time < crossFade;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public void SetInt(string name, int value) => parameters[name] = value;

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>Sets a bool that the transition which uses it clears.</summary>
    public void SetTrigger(string name)
    {
        triggers.Add(name);
        SetBool(name, true);
    }

    /// <summary>Enters a state by name, blending into it over <paramref name="seconds"/>.</summary>
    public void CrossFade(string stateName, float seconds)
    {
        if (Machine?.States.Find(item => item.Name == stateName) is { } next)
            Enter(next, seconds);
        else
            Log.Warning($"\"{Owner.Name}\" has no animation state \"{stateName}\".");
    }

    /// <summary>Forgets the state and gives every animated value back as it was before the animator first ran.</summary>
    public void Rewind()
    {
        state = null;
        entry++;
        pose?.Rest();
    }

    // The first pose shows at once, so that an object which starts hidden never flashes.
    protected override void OnEnabled()
    {
        if (state is null && Settle() is { } first)
            pose!.Show(first.Clip, 0, blend: 1);
    }

    protected override void OnLateFrame()
    {
        // An interface animation moves and tints what lies within its object, which alone is drawn again.
        using var confined = Transform is Ui.UiRect ? Redraw.Confine(Owner) : default;
        if (Settle() is { } current)
            Play(current.Clip, Clock.Delta * parameters.GetValueOrDefault(Machine!.SpeedParameter, 1));
    }

    protected override void OnDisabled() => RestIfSwitchedOff();

    internal override void OnSwitchedOff()
    {
        base.OnSwitchedOff();
        parameters.Clear();
        state = null;
        time = crossFade = 0;
        playedFirstFrame = false;
        entry++;
        mustRest = true;
        if (!IsRunning)
            Stage.Post(RestIfSwitchedOff);
    }

    // Resting may switch children, which must not happen while the hierarchy is being walked.
    private void RestIfSwitchedOff()
    {
        if (mustRest && state is null)
            pose?.Rest();
        mustRest = false;
    }

    /// <summary>Takes the transitions that hold and returns the state to play, or none if they switched the object off.</summary>
    private MachineState? Settle()
    {
        if (Machine is not { States: [var first, ..] } machine)
            return null;
        if (state is null)
            Enter(first, 0);
        for (var hops = 0; hops < MostHopsAFrame && IsRunning && FindTransition(machine) is { } transition; hops++)
            Take(transition);
        return IsRunning ? state : null;
    }

    private Transition? FindTransition(StateMachine machine)
    {
        if (state is null)
            return null;
        var clipEnded = playedFirstFrame && time >= state.Clip.Length;
        foreach (var transition in machine.Transitions)
        {
            var leadsFromHere = transition.From == state.Name || (transition.From.Length == 0 && transition.To != state.Name);
            if (leadsFromHere && (clipEnded || !transition.AfterClip) && Holds(transition))
                return transition;
        }
        return null;
    }

    private bool Holds(Transition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (GetFloat(condition.Parameter) != condition.Value)
                return false;
        }
        return true;
    }

    private void Take(Transition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (triggers.Contains(condition.Parameter))
                SetBool(condition.Parameter, false);
        }
        CrossFade(transition.To, transition.CrossFade);
    }

    private void Enter(MachineState next, float seconds)
    {
        var thisEntry = ++entry;
        state?.Behaviours.ForEach(behaviour => behaviour.OnLeave(this));
        if (thisEntry != entry)
            return;
        pose ??= new Pose(Owner, Machine!);
        pose.Freeze();
        state = next;
        time = 0;
        crossFade = seconds;
        playedFirstFrame = false;
        next.Behaviours.ForEach(behaviour => behaviour.OnEnter(this));
    }

    private void Play(Clip clip, float step)
    {
        var before = playedFirstFrame ? time : -1;
        var isOver = !clip.Loops && before >= MathF.Max(clip.Length, crossFade);
        time += step;
        playedFirstFrame = true;
        if (isOver)
            return;

        var lapStart = clip is { Loops: true, Length: > 0 } ? MathF.Floor(time / clip.Length) * clip.Length : 0;
        var thisEntry = entry;
        pose!.Show(clip, time - lapStart, crossFade > 0 ? time / crossFade : 1);
        foreach (var clipEvent in clip.Events)
        {
            var due = lapStart + clipEvent.Time;
            if (due > time && lapStart > 0)
                due -= clip.Length;
            if (before < due && due <= time && thisEntry == entry)
                Call(clipEvent.Method);
        }
    }

    private void Call(string method)
    {
        foreach (var component in Owner.Components.ToList())
        {
            if (component.GetType().GetMethod(method, Type.EmptyTypes) is { } found && found.ReturnType == typeof(void))
                Log.Guard(found.IsStatic ? found.CreateDelegate<Action>() : found.CreateDelegate<Action>(component));
        }
    }
}
