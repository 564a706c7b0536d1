/*
 * Measures passed locations against the tour's location count: 6 of 12 rest at half the bar.
 */
namespace Ostrel.App.Tours;

public sealed class UI_Tour_Statistic_LocationProgressBar : StatisticBar
{
    public override float percentage => ShareOf(TourProgress.LocationsPassed, TourProgress.LocationCount);

    public override string putInCount => OutOfLocations(TourProgress.LocationsPassed);
}
