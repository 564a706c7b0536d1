/*
 * Shows download progress as the fill of a picture. ARConfig writes the static Percentage, OnFrame
 * copies its share to the bar, and ResetWhenComplete returns it to zero once it is full. Being
 * static, the value is common to all indicators and outlives any one of them.
 */
using System.Collections;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>A bar that fills while the goal's AR files come in, and empties when they are complete.</summary>
public sealed class UI_Tour_DownloadIndicator : Component
{
    private const float Complete = 100;

    public static float Percentage
    {
        get;
        set
        {
            if (value < 0)
                Log.Error(FormattableString.Invariant($"Value of percentage is negative: {value}"));
            else if (value > Complete)
                Log.Error(FormattableString.Invariant($"Value of percentage is more than 100: {value}"));
            // Out-of-range values are logged and clamped, so -5 is stored as 0 and 120 as 100. NaN
            // slips through both comparisons and Math.Clamp, so it is ignored and the last value
            // stays.
            if (!float.IsNaN(value))
                field = Math.Clamp(value, 0, Complete);
        }
    }

    public float share => Percentage / Complete;

    public Picture Bar => Require<Picture>();

    protected override void OnStart() => StartRoutine(ResetWhenComplete());

    protected override void OnFrame() => Bar.Fill = share;

    private IEnumerator ResetWhenComplete()
    {
        while (true)
        {
            yield return Wait.Until(() => share > 0);
            // Exact equality is reliable here: the setter caps the value at 100, and 100 / 100 is
            // exactly 1.
            yield return Wait.Until(() => share == 1);
            Percentage = 0;
            Log.Info("Download Complete!");
        }
    }
}
