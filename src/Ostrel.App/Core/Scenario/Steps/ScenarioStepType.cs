namespace Ostrel.App.Core;

public enum ScenarioStepType
{
    Unknown, PlayVideo, Photo, PlayAudio, Object, TrackedObject, Quiz, SendMessage, Popup, PopupEx, Game, Exit,
}

/// <summary>The heading under which the scoring screen counts a step's points.</summary>
public enum StepContentType { Unknown, Game, Education, Collectable }
