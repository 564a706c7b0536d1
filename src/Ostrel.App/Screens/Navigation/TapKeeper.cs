using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>
/// Keeps the taps that come while one screen gives way to another, and lets them through once the new one is shown, so
/// that a quick tap reaches what the person saw coming instead of being refused by the change. A change that waits on
/// loading shows the loading overlay, which answers taps itself; one that stalls lets them go after a while.
/// </summary>
public sealed class TapKeeper
{
    /// <summary>Longer than any screen's change of its own; a tap held longer would feel lost.</summary>
    public const float LongestHold = 1.5f;

    private double? holdingSince;

    private TapKeeper()
    {
    }

    /// <summary>Hands the pointer the rule by which it holds input, which keeps the time that holding began.</summary>
    public static void Install() => Pointer.HoldWhile = new TapKeeper().Holds;

    private bool Holds()
    {
        if (!ScreensController.Transaction || UI_LoadingManager.LoadingProcessing)
        {
            holdingSince = null;
            return false;
        }

        holdingSince ??= Clock.Time;
        return Clock.Time - holdingSince < LongestHold;
    }
}
