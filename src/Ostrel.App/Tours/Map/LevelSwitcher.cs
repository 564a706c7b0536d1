using Ostrel.App.Core;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>Gives the map the tiles, view and zoom range of the tour's current level.</summary>
public sealed class LevelSwitcher : Component
{
    protected override void OnEnabled() =>
        StartRoutine(TourMapState.WhenLocationsLoaded(() => MainData.CurrentTour!.Map.SetTourMap()));
}
