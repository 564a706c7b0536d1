using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>A figure with a bar that fills from empty, fast in the middle, whenever it is shown or its counts change.</summary>
public abstract class StatisticBar : Component
{
    private const float SpeedStep = 0.1f;

    private float time;
    private float k;

    public Picture Progress { get; set; } = null!;

    public Label Count { get; set; } = null!;

    /// <summary>The fill at which the bar comes to rest.</summary>
    public abstract float percentage { get; }

    public abstract string putInCount { get; }

    protected static float ShareOf(int count, int total) => total > 0 ? MathF.Min((float)count / total, 1) : 0;

    protected static string OutOfLocations(int count) => InterfaceNumbers.Fill(
        GetLocalization.GetTerm_fromScreens("Statistic", "Statistic_OutOf"), count, TourProgress.LocationCount);

    protected override void OnEnabled() => (Progress.Fill, time, k) = (0, 0, SpeedStep);

    protected override void OnFrame()
    {
        var target = percentage;
        if (Progress.Fill == target)
        {
            (time, k) = (0, SpeedStep);
        }
        else
        {
            Progress.Fill = target * MathF.Min(time, 1);
            time += k * Clock.Delta;
            k = Progress.Fill < target / 2 ? k + SpeedStep : MathF.Max(k - SpeedStep, SpeedStep);
        }
        Count.Text = putInCount;
    }
}
