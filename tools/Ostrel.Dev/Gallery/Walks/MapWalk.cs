/*
 * Photographs the maps of single tours, with their clusters and routes, then a map opened offline,
 * and last the map of all tours. The two zoom helpers go out step by step until clusters have
 * formed, so that a picture shows them just met and another shows them further out. Each part
 * opens the map it needs, so it does not depend on the zoom or the route left by the one before.
 */
using Ostrel.App.Core;
using Ostrel.App.Tours;
using Ostrel.Platform.Maps;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

public sealed class MapWalk : GalleryWalk
{
    protected override string MayBeEmpty => "ScreenTitle";

    protected override async Task Walk()
    {
        await Phone.SignIn();
        await Phone.OpenTourMap("1");
        await Phone.Tap($"#{MapControls.MenuButton}");
        await Shot("Map-stops");
        await Phone.Tap($"#{MapControls.CloseLocation}");
        await ZoomOutUntilClustersMeet();
        await Shot("Map-clusters-met");
        await Phone.Wheel(-3);
        await Shot("Map-clusters");
        // Opened again because the clusters have taken the zoom out by up to 8 + 3 = 11 steps.
        await Phone.OpenTourMap("1");
        await Phone.StartRouteTo(6);
        await Shot("Map-route");
        await Phone.Swipe(TourControls.RouteHint, 0, 400);
        await Shot("Map-route-full");
        await Phone.CancelRoute();
        await Phone.OpenMiniRoute(2);
        await Shot("Map-route-mini");

        await Phone.OpenTourMap("7");
        await Shot("Map-titles");
        await Phone.OpenTourMap("3");
        await Shot("Map-museum");
        await Reconnect();
        await WalkAllTours();
    }

    /// <summary>A map opened offline, whose pins' pictures come once the connection is back.</summary>
    private async Task Reconnect()
    {
        await Phone.Connection(false);
        await Phone.OpenTourMap("4");
        await Phone.Tap($"#{DialogControls.SuccessButton}");
        await Phone.Connection(true);
        // Waits for the texture of the pins and not just for a still screen, since a map without
        // its pictures can be at rest too.
        await Phone.WaitInApp(() => Stage.FindAll<UI_Tour_PinCreater>().All(pin => pin.Photo.Texture is not null));
        await Shot("Map-reconnected");
    }

    /// <summary>
    /// Looks before each step, so a cluster already in sight costs none, and settles after it so
    /// that the next look sees the finished map. After eight steps it returns whether or not a
    /// cluster is there.
    /// </summary>
    private async Task ZoomOutUntilClustersMeet()
    {
        for (var step = 0; step < 8 && !await Phone.Sees($"#{MapControls.Cluster}"); step++)
        {
            await Phone.Wheel(-1);
            await Phone.Settle();
        }
    }

    /// <summary>
    /// Goes out like the method above, but asks the current map for its cluster counts instead of
    /// looking for a control on the screen.
    /// </summary>
    private async Task ZoomOutUntilMarkersMeet()
    {
        for (var step = 0; step < 8 && await Phone.Ask(() => MapView.Current!.ClusterCounts.Count) == 0; step++)
        {
            await Phone.Wheel(-1);
            await Phone.Settle();
        }
    }

    private async Task WalkAllTours()
    {
        await Phone.OpenAllToursMap("1");
        await Phone.TapStopOnMap(2);
        await Phone.Tap(MapControls.InfoButton);
        await Shot("AllToursMap");
        await Phone.Tap(MapControls.InfoOk);
        await ZoomOutUntilMarkersMeet();
        await Shot("AllToursMap-clusters-met");
        await Phone.Wheel(-3);
        await Shot("AllToursMap-clusters");
        await Phone.OpenAllToursMap("1");
        await Phone.Tap(MapControls.MenuButton);
        await Shot("AllToursMap-stops");
        await Phone.Tap(MapControls.ToursTab);
        await Shot("AllToursMap-tours");
        await Phone.OpenMapCheck();
        await Shot("MapCheck");
    }
}
