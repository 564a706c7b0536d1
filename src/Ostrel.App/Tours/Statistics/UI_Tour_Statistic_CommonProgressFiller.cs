/*
 * Fills the ring with locations and artefacts together, over twice the location count because each
 * kind is counted against it: 3 locations and 1 artefact with 8 locations give 4 / 16 = 0.25.
 */
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

public sealed class UI_Tour_Statistic_CommonProgressFiller : StatisticBar
{
    public override float percentage =>
        ShareOf(TourProgress.LocationsPassed + TourProgress.ArtefactsGotten, 2 * TourProgress.LocationCount);

    /// <summary>
    /// Reads the moving fill and not the target, so the number climbs together with the ring.
    /// </summary>
    public override string putInCount => string.Format(CultureInfo.InvariantCulture, "{0:0}%", Progress.Fill * 100);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        var total = TourProgress.LocationCount;
        Log.Info($"Statistic. CommonData: LocationPassed:{TourProgress.LocationsPassed}, LocationCount {total}");
        Log.Info($"Statistic. CommonData: ArtefactGotten:{TourProgress.ArtefactsGotten}, ArtefactCount {total}");
        Log.Info(FormattableString.Invariant($"Statistic. CommonData: Percentage {percentage}"));
    }
}
