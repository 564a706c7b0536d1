using System.Xml;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

/// <summary>A stop's AR scenario: its steps, and the weighted machine that moves between them.</summary>
public sealed class ScenarioManager : WeightFSM<ScenarioStepType>
{
    private readonly List<BaseStep> stepList = [];
    private bool hasEnded;

    /// <summary>The step to show; none in an empty scenario and after a transition to an id that no step has.</summary>
    public BaseStep? currentStep;

    /// <summary>The sum of the thresholds of the local transitions taken. It carries over from one run to the next.</summary>
    public int GlobalWeight;

    /// <summary>The weight of the last action, or the result of a quiz.</summary>
    public int LocalWeight;

    public delegate void onEnd(ScenarioManager scenario);

    public delegate void onBonusTour(Tour tour);

    /// <summary>
    /// Raised once a run: when no transition is possible or one leads nowhere, or on <see cref="End"/>, whichever is first.
    /// </summary>
    public event onEnd? OnEnd;

    public event onBonusTour? OnBonusTour;

    /// <summary>The transitions taken since the last reset, oldest first.</summary>
    public List<ScenarioTransition> history { get; } = [];

    private Weight Weights => new(GlobalWeight, LocalWeight);

    public void LoadFromXML(XmlNode document)
    {
        stepList.Clear();
        currentStep = null;
        OnEnd = null;
        hasEnded = false;
        try
        {
            foreach (var element in document.Children("scenario/step"))
                stepList.Add(StepLoader.LoadFromXML(this, element));
        }
        catch (FormatException error)
        {
            throw Invalid($"Can't parse scenario file. Error: {error.Message} {document.OuterXml}", "Invalid  scenario file");
        }

        currentStep = stepList.FirstOrDefault();
    }

    public List<BaseStep> GetStepList() => stepList;

    /// <summary>The storage keys to fetch before the scenario runs. One that two steps use is listed twice.</summary>
    public List<string> GetFileNames() => [.. stepList.SelectMany(step => step.Files)];

    public BaseStep? GetStepByIndex(int id) => stepList.Find(step => step.id == id);

    /// <summary>The type of a step that owns one of the transitions registered so far.</summary>
    public ScenarioStepType GetTypeById(int id) => mTransitions
        .Select(entry => (entry.Transition as ScenarioTransition)?.step)
        .FirstOrDefault(step => step?.id == id)?.type ?? ScenarioStepType.Unknown;

    /// <exception cref="InvalidOperationException">The current step has no action with that tag.</exception>
    public void SetCurrentAction(string tag)
    {
        var action = currentStep?.actions.Find(candidate => candidate.tag == tag)
            ?? throw new InvalidOperationException($"Invalid action {tag} for step. Step id is {currentStep?.id}");
        currentStep!.actionHistory.Add(action);
        LocalWeight = action.weight;
    }

    public new void SetCurrentWeight(int weight) => LocalWeight = weight;

    public ScenarioTransition? GetNextTransition() => currentStep?.transitions.Find(transition => transition.IsPossible(Weights));

    /// <summary>Takes the first possible transition. Gives the step to show, or none when the scenario has ended.</summary>
    public new BaseStep? DoTransition() => DoTransition(GetNextTransition());

    public BaseStep? DoTransition(ScenarioTransition? transition)
    {
        if (mbLocked)
            return currentStep;

        if (transition?.IsPossible(Weights) == true)
            Take(transition);
        if (transition != null && currentStep != null)
            return currentStep;

        End();
        return null;
    }

    /// <summary>Starts a new run at the first step. Both weights stay as they are.</summary>
    public void ResetManager()
    {
        hasEnded = false;
        if (stepList.Count == 0)
            return;

        history.Clear();
        foreach (var step in stepList)
            step.actionHistory.Clear();
        currentStep = stepList[0];
    }

    /// <summary>Ends the run, unless it has ended already; the next run begins at <see cref="ResetManager"/>.</summary>
    public void End()
    {
        if (hasEnded)
            return;
        hasEnded = true;
        InvokeEndEvent(this);
    }

    public void InvokeEndEvent(ScenarioManager scenario) => OnEnd?.Invoke(scenario);

    public void InvokeBonusTourEvent(Tour tour) => OnBonusTour?.Invoke(tour);

    private void Take(ScenarioTransition transition)
    {
        InvokeTransitionEvent(transition);
        history.Add(transition);
        currentStep = GetStepByIndex(transition.nextStepIndex);
        if (!transition.isGlobalWeight)
            GlobalWeight += transition.weight;
        LocalWeight = 0;
    }
}
