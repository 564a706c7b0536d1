namespace Ostrel.Platform.Animation;

/// <summary>States with clips and the ways between them. Plain data; the first state is where an animator begins.</summary>
public sealed class StateMachine
{
    public List<MachineState> States { get; set; } = [];

    /// <summary>Tried in order; the first that holds is taken.</summary>
    public List<Transition> Transitions { get; set; } = [];

    /// <summary>The float parameter, if any, that scales the speed of every clip.</summary>
    public string SpeedParameter { get; set; } = "";

    public StateMachine State(string name, Clip? clip = null, params StateBehaviour[] behaviours)
    {
        States.Add(new MachineState { Name = name, Clip = clip ?? new Clip(), Behaviours = [.. behaviours] });
        return this;
    }

    /// <summary>Goes as soon as all conditions hold. An empty <paramref name="from"/> stands for any other state.</summary>
    public StateMachine Go(string from, string to, params Condition[] when) => Go(from, to, crossFade: 0, when);

    public StateMachine Go(string from, string to, float crossFade, params Condition[] when)
    {
        Transitions.Add(new Transition { From = from, To = to, CrossFade = crossFade, Conditions = [.. when] });
        return this;
    }

    /// <summary>Goes once the clip has ended and all conditions hold.</summary>
    public StateMachine Then(string from, string to, params Condition[] when)
    {
        Transitions.Add(new Transition { From = from, To = to, AfterClip = true, Conditions = [.. when] });
        return this;
    }
}

public sealed class MachineState
{
    public string Name { get; set; } = "";

    public Clip Clip { get; set; } = new();

    public List<StateBehaviour> Behaviours { get; set; } = [];
}

public sealed class Transition
{
    public string From { get; set; } = "";

    public string To { get; set; } = "";

    public bool AfterClip { get; set; }

    /// <summary>Seconds over which the new clip takes over.</summary>
    public float CrossFade { get; set; }

    public List<Condition> Conditions { get; set; } = [];
}

/// <summary>Holds when a parameter has a value. Bools and triggers are 0 and 1; a parameter never set is 0.</summary>
public readonly record struct Condition(string Parameter, float Value)
{
    public static Condition On(string parameter) => new(parameter, 1);

    public static Condition Off(string parameter) => new(parameter, 0);
}

/// <summary>Code that runs when a state is entered or left. It keeps no state of its own, since machines are shared.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator) { }

    public virtual void OnLeave(Animator animator) { }
}
