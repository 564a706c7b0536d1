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
