namespace Ostrel.App.Core;

/// <summary>The names of the shared dialogs' controls that journeys and tools tap.</summary>
public static class DialogControls
{
    public const string SuccessButton = "SuccessButton";
    public const string FailButton = "FailButton";
    public const string WiFiFail = "WiFiFail";
    public const string FirstButton = "FirstButton";
    public const string SecondButton = "SecondButton";

    /// <summary>The question's two answers.</summary>
    public const string QuestionLeft = "Left";
    public const string QuestionRight = "Right";

    /// <summary>The tutorial's cover around the control that it points at.</summary>
    public const string TutorialBackground = "TutorialBackground";

    /// <summary>The top of a sheet, by which it is dragged.</summary>
    public const string Grip = "Grip";

    /// <summary>The cover that asks for a newer version before anything else.</summary>
    public const string VersionBlocker = "VersionBlocker";
    public const string VersionBlockerUpdate = "VersionBlocker_Update";

    /// <summary>The notice that an empty list shows in its place.</summary>
    public const string EmptyNotice = "Empty";
}
