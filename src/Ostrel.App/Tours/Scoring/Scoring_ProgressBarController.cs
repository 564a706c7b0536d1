using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>A ring that fills clockwise, with a round cap at each end.</summary>
public sealed class Scoring_ProgressBarController : Component
{
    public string ColorTag { get; set; } = "";

    public Picture ProgressBar { get; set; } = null!;

    public Picture OnStartCircle { get; set; } = null!;

    public Picture OnProgressCircle { get; set; } = null!;

    public Transform MovableCircleTransform { get; set; } = null!;

    /// <summary>From 0 to 1. Not a number, which is what no points out of none make, leaves it as it is.</summary>
    public float CurrentAmount { get; set => field = float.IsNaN(value) ? field : Math.Clamp(value, 0, 1); }

    public static float GetRotation(float amount) => 360 - amount * 360;

    public void SetAmount(float value)
    {
        CurrentAmount = value;
        ProgressBar.Fill = CurrentAmount;
        var degrees = GetRotation(CurrentAmount);
        Log.Info(FormattableString.Invariant($"TotalScore Rotation in percentage value is {value}"));
        Log.Info(FormattableString.Invariant($"TotalScore Rotation in degree value is {degrees}"));
        MovableCircleTransform.LocalRotation = Rotations.Euler(0, 0, degrees);
    }

    protected override void OnStart()
    {
        ProgressBar.Color = OnStartCircle.Color = OnProgressCircle.Color = Palette_Controller.GetColor(ColorTag);
        SetAmount(CurrentAmount);
    }
}
