/*
 * Photographs a hall where a silhouette is placed and confirmed, then a stop with a poster in view
 * and one that ends on the message screen. AR is left after the hall and after the first stop,
 * because the next stop is opened from outside it.
 */
using Ostrel.App.Ar;
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

public sealed class MuseumWalk : GalleryWalk
{
    protected override async Task Walk()
    {
        await Phone.SignIn();
        await Phone.EnterHall(1);
        // The aim must be showing before the guide is photographed and the silhouette dropped.
        await Phone.WaitFor($"#{ArControls.Aim}");
        await Shot("PlaneGuide");
        await Phone.DropSilhouette();
        await Shot("PlaneGuide-placed");
        await Phone.Tap(Viewport.Centre);
        await Shot("PlaneGuide-confirm");
        await Phone.LeaveAr();

        await Phone.OpenStop(2);
        await Phone.Tap($"#{TourControls.StartLocation}");
        await Phone.PlayStep();
        await Phone.AimAtPoster();
        await Shot("EmptyPanel-poster");
        await Phone.LeaveAr();

        await Phone.OpenStop(4);
        await Phone.Tap($"#{TourControls.StartLocation}");
        await Phone.PlayStep();
        await Screen(UI_SendMessage.Tag);
    }
}
