/*
 * Measures artefacts gotten against the location count, which doubles as the artefact total: 3 of
 * 12 fills 0.25.
 */
namespace Ostrel.App.Tours;

public sealed class UI_Tour_Statistic_ArtefactProgressBar : StatisticBar
{
    public override float percentage => ShareOf(TourProgress.ArtefactsGotten, TourProgress.LocationCount);

    public override string putInCount => OutOfLocations(TourProgress.ArtefactsGotten);
}
