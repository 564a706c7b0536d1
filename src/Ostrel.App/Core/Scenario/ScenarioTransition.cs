/*
 * Links a step to the next one by id and decides whether the link is open. Its constructor
 * registers it with the scenario's machine, and LoadFromXML then fills in the threshold, the
 * points and both ends. ScenarioManager tests IsPossible with its current weights and follows
 * nextStepIndex, not mEndState.
 */
using System.Xml;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

/// <summary>An edge to the step with a given id, open once the local or the global weight reaches a threshold.</summary>
public sealed class ScenarioTransition : WeigthStateTransition<ScenarioStepType>
{
    private readonly ScenarioManager fsm;

    public ScenarioTransition(ScenarioManager fsm, BaseStep step)
    {
        this.fsm = fsm;
        this.step = step;
        // Registers with default ends and weight. Load each transition before constructing the
        // next: two unloaded ones are equal, and the machine would not register the second.
        fsm.AddTransition(this, null);
    }

    public BaseStep step { get; }

    /// <summary>The target step's id, not its position.</summary>
    public int nextStepIndex { get; private set; } = -1;

    public int globalWeight { get; private set; } = int.MinValue;
    public bool isGlobalWeight { get; private set; }

    /// <summary>The points for taking this transition.</summary>
    public int scoring { get; private set; }

    internal int Threshold => isGlobalWeight ? globalWeight : weight;

    public BaseStep GetStep() => step;

    public int GetNextStepIndex() => nextStepIndex;

    /// <summary>
    /// Expects a Weight, not the int that the base class takes. The threshold itself is enough: 3
    /// opens at 3, while the base class would need 4.
    /// </summary>
    public override bool IsPossible(object? argument)
    {
        var weights = (Weight)argument!;
        return (isGlobalWeight ? weights.global : weights.local) >= Threshold;
    }

    /// <summary>
    /// GetTypeById knows only steps with registered transitions, so a target that comes later gives
    /// Unknown until this is called again.
    /// </summary>
    public void AssignEndState() => mEndState = fsm.GetTypeById(nextStepIndex);

    public void LoadFromXML(XmlNode node)
    {
        node.ExpectName("transition");
        node.Read("Can't parse transition weight/globalweight/next/scoring. ", null, () =>
        {
            ReadThreshold(node.Attribute("weight"), node.Attribute("globalweight"));
            // A missing scoring attribute counts as 0 points.
            scoring = ParseInt(node.Attribute("scoring") ?? "0");
            nextStepIndex = ParseInt(node.Attribute("next"));
        });
        // Needs nextStepIndex, so it follows the read; step.type must be set by now as well.
        AssignEndState();
        mInitState = step.type;
    }

    /// <summary>
    /// Exactly one of the two attributes must be present; the other threshold keeps its value.
    /// </summary>
    private void ReadThreshold(string? local, string? global)
    {
        if (local == null && global == null)
            throw new FormatException("weight or globalweight is undefined");
        if (local != null && global != null)
            throw new FormatException("weight and globalweight is defined. Only one value is allowed.");

        isGlobalWeight = global != null;
        if (isGlobalWeight)
            globalWeight = ParseInt(global);
        else
            weight = ParseInt(local);
    }
}
