/*
 * Checks how the camera is offered when a visitor reaches a stop: by a question that can be
 * declined or accepted, and by a notice and a pop-up that record the answer in their flags. The
 * first journey declines twice before accepting, and Decline holds the checks common to both
 * refusals. Notice and PopUp are looked up afresh at each use.
 */
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.App.Tours;
using Ostrel.Dev;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.Journeys;

public sealed class ArrivalJourneys
{
    [Fact]
    public async Task Where_the_edition_asks_first_declining_gives_up_the_goal_and_accepting_opens_the_camera_on_the_finest_fix()
    {
        await using var phone = await Phone.OnTourMap();
        await phone.Do(() => Stage.Find<UI_Tour_ARController>()!.AsksBeforeLaunch = true);
        await phone.StartRouteTo(2);
        // Stops count from one and Locations from zero, so stop 2 is Locations[1].
        await phone.WalkTo(await phone.Ask(() => MainData.Locations[1].Position));
        await Decline(phone);
        Assert.False(await phone.Sees($"#{TourControls.Navigator}"));

        // Standing at the stop already, the visitor gets no route this time.
        await phone.ChooseStop(2);
        await Decline(phone);

        // The error is set before the stop is chosen again. At the end the position must lie
        // between 0.99 and 1.01 metres from the fix, so one still six metres off would not pass.
        await phone.Do(() => LocationService.ReceiverError = new Vector2(6, 0));
        await phone.ChooseStop(2);
        await phone.Tap($"#{DialogControls.FirstButton}");
        await phone.WaitForScreen(SceneNames.Ar);

        // The map makes do with the receiver's six metres; the camera asks for one.
        await phone.WaitInApp(() => Visitor.Position.MetresTo(LocationService.Fix) is > 0.99 and < 1.01);
    }

    [Fact]
    public async Task The_notice_and_the_pop_up_that_offer_the_camera_record_the_answer()
    {
        await using var phone = await Phone.OnTourMap();
        await phone.Do(() => Notice.Owner.Active = true);
        await phone.Tap($"#{TourControls.CloseNotice}");
        await phone.WaitInApp(() => Notice is { exit: true, pass: false, Owner.Active: false });

        await phone.Do(() => Notice.Owner.Active = true);
        await phone.Tap("Включить камеру");
        await phone.WaitInApp(() => Notice.pass);
        await phone.WaitUntilGone("Включить камеру");

        await phone.Do(() => PopUp.Owner.Active = true);
        await phone.WaitForSheet();
        await phone.Tap("Включить камеру");
        await phone.WaitInApp(() => PopUp.pass && !UI_Tour_GetInScroll.HaveContent);
    }

    /// <summary>
    /// Inactive objects are included because the flags are read after closing has switched the
    /// owner off.
    /// </summary>
    private static UI_Tour_AR_Notification Notice => Stage.Find<UI_Tour_AR_Notification>(includeInactive: true)!;

    private static UI_Tour_AR_PopUp PopUp => Stage.Find<UI_Tour_AR_PopUp>(includeInactive: true)!;

    /// <summary>
    /// After a refusal the tour must be as it was before the offer: no longer paused, its six
    /// markers still tracked, no current location and nothing loading.
    /// </summary>
    private static async Task Decline(Phone phone)
    {
        await phone.Tap("Не сейчас");
        await phone.WaitInApp(() => !Stage.Find<UI_Tour_ARController>()!.pause);
        await phone.Settle();
        Assert.Equal(6, await phone.Ask(() => MarkerTracker.StaticList.Count));
        Assert.True(await phone.Ask(() => MainData.CurrentLocation is null && !UI_LoadingManager.LoadingProcessing));
    }
}
