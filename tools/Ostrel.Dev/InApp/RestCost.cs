namespace Ostrel.Dev;

/// <summary>
/// What the window's loop cost while nobody touched it: the share of the phone's screen that a frame redrew, in per cent
/// of its pixels, the app's own step in milliseconds a frame, the threads and
/// programs that spent most, the types that took most memory and, in the second after, the callers that most often
/// asked for a frame and what each stage of a frame took.
/// </summary>
public sealed record RestCost(
    int FramesDrawn,
    double DrawnShare,
    double PercentOfCore,
    double BytesPerFrame,
    double StepMilliseconds,
    List<string> SpentBy,
    List<string> AllocatedMost,
    List<string> AskedBy)
{
    /// <summary>
    /// Each stage's milliseconds a frame, in the second after, with the driver's work counted where it was asked for. The
    /// step there includes the stack traces that find the callers.
    /// </summary>
    public string Stages { get; init; } = "";
}
