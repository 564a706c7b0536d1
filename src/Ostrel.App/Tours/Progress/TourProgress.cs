using Ostrel.App.Core;

namespace Ostrel.App.Tours;

/// <summary>The current tour's progress, read afresh from the record. Entry i is the location whose id is i + 1.</summary>
public static class TourProgress
{
    public static List<int> LocationsStatus => MainData.playerData.LocationState;

    public static List<int> ArtefactStatus => MainData.playerData.ArtifactState;

    public static int LocationCount => MainData.CurrentTour?.LocationsCount ?? 0;

    public static int LocationsPassed => LocationsStatus.Count(flag => flag > 0);

    public static int ArtefactsGotten => ArtefactStatus.Count(flag => flag > 0);
}
