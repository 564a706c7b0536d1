/*
 * Picks a step's class by its type attribute. The element is read twice: first into a BaseStep,
 * which yields the type, then into the object that Create makes for it, whose LoadParams adds its
 * own parameters.
 */
using System.Xml;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

public static class StepLoader
{
    /// <summary>Reads a step into the class of its type; a type without a class gives a plain step.</summary>
    public static BaseStep LoadFromXML(ScenarioManager scenario, XmlNode node)
    {
        // BaseStep skips the check of class name against type for itself, so it can read an
        // element of any type.
        var plain = new BaseStep(scenario);
        plain.LoadFromXML(node);
        if (Create(plain.type, scenario) is not { } step)
        {
            // Game and Unknown end here: the caller gets the common parts, without parameters.
            Log.Error($"Can't instantiate Core.ARScenarioManager.{plain.type}Step");
            return plain;
        }

        step.LoadFromXML(node);
        return step;
    }

    private static BaseStep? Create(ScenarioStepType type, ScenarioManager scenario) => type switch
    {
        ScenarioStepType.PlayVideo => new PlayVideoStep(scenario),
        ScenarioStepType.Photo => new PhotoStep(scenario),
        ScenarioStepType.PlayAudio => new PlayAudioStep(scenario),
        ScenarioStepType.Object => new ObjectStep(scenario),
        ScenarioStepType.TrackedObject => new TrackedObjectStep(scenario),
        ScenarioStepType.Quiz => new QuizStep(scenario),
        ScenarioStepType.SendMessage => new SendMessageStep(scenario),
        ScenarioStepType.Popup => new PopupStep(scenario),
        ScenarioStepType.PopupEx => new PopupExStep(scenario),
        ScenarioStepType.Exit => new ExitStep(scenario),
        _ => null,
    };
}
