/*
 * Shoots a tour's tabs and audio players, first with a stop merely opened and then after four
 * stops are passed. The "-empty" shots have to come before PassStops, because the same tabs are
 * shot again afterwards with content. ShootTab opens a tab, lets time pass and names the shot
 * after the tab and a suffix.
 */
using Ostrel.App.Core;
using Ostrel.App.Tours;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

public sealed class TourWalk : GalleryWalk
{
    protected override async Task Walk()
    {
        await Phone.SignIn();
        await Phone.StartTour("Старый город|Old Town");
        await Phone.OpenStop(2);
        await Shot("LocationPopUp");
        await ShootTab("Audioguide", "-empty");
        await ShootTab("Artifacts", "-empty");
        await Phone.OpenTourTab("Tour_Main");

        await Phone.PassStops(4);
        await ShootTab("Artifacts");
        await ShootTab("Audioguide");
        await Phone.Tap($"#{AudioControls.Track}@2");
        await Pass(4);
        await Shot("Audioguide-playing", settle: false);
        await Phone.Tap($"#{AudioControls.MiniPlay}");
        await ShootTab("Statistic");
        await ShootTab("Tour_Main");
        await Phone.Tap($"#{AudioControls.TopMiniPlayer}");
        await Shot("FullPlayer");
        await Phone.Tap($"#{AudioControls.HidePlayer}");
        await Phone.Tap($"#{AudioControls.MiniClose}");

        // No control leads to these.
        await Phone.Do(() => Stage.Find<UI_Tour_AR_Notification>(includeInactive: true)!.Owner.Active = true);
        // The search includes inactive objects, as a notice that is still hidden would be missed
        // otherwise. Both are switched on before the one shot.
        await Phone.Do(() => Stage.Find<UI_Tour_AR_PopUp>(includeInactive: true)!.Owner.Active = true);
        await Shot("ArrivalNotices");
    }

    private async Task ShootTab(string screen, string suffix = "")
    {
        await Phone.OpenTourTab(screen);
        await Phone.Pass(3);
        await Shot(screen + suffix);
    }
}
