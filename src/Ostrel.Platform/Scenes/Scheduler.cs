/*
 * Sorts components into one list per step, which Stage.Step then runs in frame order. A
 * component's ScheduledSteps mirrors its list entries, so Admit never lists it twice and both run
 * methods clear the bit when they drop it. Run ends with RunStarts, so components admitted during
 * a step start before the next one.
 */
using System.Reflection;

namespace Ostrel.Platform.Scenes;

/// <summary>Lists running components by the steps that they override, so that a frame visits only those with work.</summary>
internal static class Scheduler
{
    private static readonly (Steps Step, string Method, List<Component> Members)[] Lanes =
    [
        (Steps.Start, "OnStart", []),
        (Steps.Fixed, "OnFixedStep", []),
        (Steps.Frame, "OnFrame", []),
        (Steps.Late, "OnLateFrame", []),
    ];

    private static readonly Dictionary<Type, Steps> Overridden = [];

    public static void Admit(Component component)
    {
        var wanted = StepsOf(component.GetType()) & ~component.ScheduledSteps;
        component.ScheduledSteps |= wanted;
        foreach (var lane in Lanes)
        {
            if ((wanted & lane.Step) != 0)
                lane.Members.Add(component);
        }
    }

    /// <summary>Runs the pending first-run steps, and those that they give rise to.</summary>
    public static void RunStarts()
    {
        var pending = Lanes[0].Members;
        // Count is read on each pass, so a start step that admits another component has it started
        // in this same loop.
        for (var i = 0; i < pending.Count; i++)
        {
            var component = pending[i];
            component.ScheduledSteps &= ~Steps.Start;
            if (!component.IsRunning || component.HasStarted)
                continue;
            component.HasStarted = true;
            component.Run(Steps.Start);
        }
        pending.Clear();
    }

    public static void Run(Steps step)
    {
        var members = Lanes[step switch { Steps.Fixed => 1, Steps.Frame => 2, _ => 3 }].Members;
        // Fixed before the loop: members admitted meanwhile wait for the next run. With 5 members,
        // 2 of them stopped, kept ends at 3 and RemoveRange drops indexes 3 and 4, leaving
        // newcomers in place.
        var count = members.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = members[i];
            if (!component.IsRunning)
            {
                component.ScheduledSteps &= ~step;
                continue;
            }
            members[kept++] = component;
            // A member whose start is still pending keeps its place but skips this run.
            if (component.HasStarted || (component.ScheduledSteps & Steps.Start) == 0)
                component.Run(step);
        }
        members.RemoveRange(kept, count - kept);
        RunStarts();
    }

    private static Steps StepsOf(Type type)
    {
        if (Overridden.TryGetValue(type, out var steps))
            return steps;
        foreach (var lane in Lanes)
        {
            // The lookup yields the most derived override, so a declaring type other than
            // Component means there is work. Reflection runs once per type.
            var method = type.GetMethod(lane.Method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component))
                steps |= lane.Step;
        }
        return Overridden[type] = steps;
    }
}
