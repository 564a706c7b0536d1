/*
 * Names the kinds of step; StepLoader has classes for all but Unknown and Game.
 */
namespace Ostrel.App.Core;

public enum ScenarioStepType
{
    Unknown, PlayVideo, Photo, PlayAudio, Object, TrackedObject, Quiz, SendMessage, Popup, PopupEx, Game, Exit,
}
