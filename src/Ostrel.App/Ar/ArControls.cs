namespace Ostrel.App.Core;

/// <summary>
/// The names of the AR scenes' controls that journeys and tools tap: the step panels, the photo panel, the GPS scene, the
/// plane guide, the scanner and the remote scene. Where a name is also the term of the control's caption, the edition's
/// screens document fixes it; the remote scene's names come with its published archive.
/// </summary>
public static class ArControls
{
    public const string Repeat = "Repeat";
    public const string Rewind = "Rewind";
    public const string Skip = "Skip";
    public const string Capture = "Capture";
    public const string VideoMode = "VideoMode";
    public const string PhotoMode = "PhotoMode";
    public const string QuickShutter = "QuickShutter";
    public const string StopRecording = "StopRecording";
    public const string LeaveStep = "ExitPanel_Exit";

    public const string Frame = "Frame";
    public const string RestartButton = "RestartBtn";
    public const string ExitButton = "ExitBtn";
    public const string SkipButton = "SkipBtn";
    public const string Shutter = "Shutter";
    public const string ArtefactTap = "ArtefactTap";

    /// <summary>The GPS scene's model of the stop that the visitor is led to and taps.</summary>
    public const string MainPoint = "mainpoint";

    public const string Aim = "Aim";
    public const string PlaneGuideDrop = "PlaneGuide_Drop";
    public const string PlaneGuideDone = "PlaneGuide_Done";

    public const string CloseScanner = "CloseScanner";

    /// <summary>The remote scene's bar, which holds its <see cref="ExitButton"/>.</summary>
    public const string TopPanel = "TopPanel";
}
