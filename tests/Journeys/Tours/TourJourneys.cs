/*
 * Follows a visitor through a tour: its map, sub-screens, audio player, routes, stops and hints,
 * and the way back to Overview. Several tests aim at moments that overlap, such as closing during
 * a fade, pictures arriving after the tour was left, or a route dropped while a pop-up waits.
 * OnMap brings a signed-in phone to the old town's map, where many of them start. Steps that must
 * fall together run inside one Do, and the others are parted by waits.
 */
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.App.Tours;
using Ostrel.Dev;
using Ostrel.LocalServices;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;
using Ostrel.Platform.Ui;

namespace Ostrel.Journeys;

public sealed class TourJourneys
{
    private const string OldTown = "Старый город";

    [Fact]
    public async Task Closing_the_tour_while_its_map_fades_for_another_tab_still_leaves_it()
    {
        await using var phone = await OnMap();
        // No wait follows this tap, so the close below comes while the map is still fading out for
        // the tab.
        await phone.Tap($"#{BarControls.Tab("Statistic")}");
        await phone.Do(() => Stage.Find<UI_Tour_CloseButton>()!.CloseClick());
        await phone.WaitForScreen("Overview");
    }

    [Fact]
    public async Task The_pictures_of_the_stops_are_counted_against_those_to_load()
    {
        await using var phone = await Phone.SignedIn();
        await phone.StartTour(OldTown);
        // The loading overlay is switched off by now, so its text has to be looked up with
        // inactive objects included.
        await phone.WaitForTourMap();

        // The overlay is gone, and what it said last is what it said when all was loaded.
        Assert.Equal("Проверяем картинки: 6 из 6",
            await phone.Ask(() => Stage.Find<UI_Loading_SetText>(includeInactive: true)!.LoadingText.Text));
    }

    [Fact]
    public async Task A_sub_screen_asked_for_again_while_it_fades_out_comes_back_and_the_map_then_takes_it_away()
    {
        await using var phone = await OnMap();
        await phone.OpenTourTab("Artifacts");
        // Both calls run in one step, so the screen is asked for again before its fade-out can
        // finish.
        await phone.Do(() =>
        {
            Stage.Find<UI_Tour_HideClick>()!.HideClick();
            Stage.Find<TourController>()!.ChangeOnArtefact();
        });
        await phone.WaitForScreen("Artifacts");
        // Gives a fade-out that was still running the time to finish, so that a screen which came
        // back just briefly would be caught.
        await phone.Pass(1);
        Assert.True(await phone.CanTap($"#{TourControls.ArrowDown}"));
        Assert.True(await phone.Sees("Коллекция пока пуста"));

        // Going to the map must still take the screen away after its interrupted fade, and leave
        // the bar free to tap.
        await phone.OpenTourTab("Tour_Main");
        Assert.False(await phone.Sees("Коллекция пока пуста"));
        Assert.True(await phone.CanTap($"#{BarControls.Tab("Statistic")}"));
    }

    [Fact]
    public async Task A_played_stop_gives_a_card_a_count_and_a_track_that_can_be_sought_paused_and_closed()
    {
        await using var phone = await OnMap();
        await phone.WalkTo(stop: 1);
        await phone.PlayScene();
        await phone.OpenTourTab("Artifacts");
        await phone.WaitFor($"#{TourControls.ArtefactCard} >> Ключ от города");
        await phone.OpenTourTab("Statistic");
        await phone.WaitFor("1 из 6");

        await phone.OpenTourTab("Audioguide");
        await phone.Tap($"#{AudioControls.Track}");
        await phone.OpenTourTab("Tour_Main");
        await phone.Settle();
        // The map's buttons hang one margin below whatever is above them. That is the small player
        // here and the top bar again once the player is closed.
        Assert.Equal(Size.Margin, await GapAboveMapButtons(phone, "TopMiniPlayer"), tolerance: 1);
        await phone.Tap($"#{AudioControls.TopMiniPlayer}");
        Assert.True(await phone.Sees($"#{AudioControls.StopPicture}"));
        // The player must show the first stop's own picture from the media cache, so the file
        // paths are compared.
        Assert.Equal(
            await phone.Ask(() => CacheFolder.PathOf(CacheFolder.Media, MainData.Locations[0].locationImage)),
            await phone.Ask(() => UI_Tour_PlayerController.Instance!.CurrentTrackPicture));
        // Paused before seeking, so that the two seconds passed below don't move the position.
        await phone.Tap($"#{AudioControls.FullPause}");
        await phone.Tap($"#{AudioControls.Seek}");
        await phone.Pass(2);
        var length = await phone.Ask(() => UI_Tour_PlayerController.Instance!.TrackLength);
        // The tap on the seek bar lands in its middle, so half the length is expected. A track of
        // 30 seconds would show 00:15 here and 00:16 after a second of playing. The fixed "00:"
        // holds while that time stays under a minute.
        Assert.Equal($"00:{length / 2:00}", await phone.TextOf($"#{AudioControls.TrackTime}"));
        await phone.Tap($"#{AudioControls.FullPlay}");
        await phone.WaitFor($"00:{length / 2 + 1:00}");

        await phone.Tap($"#{AudioControls.HidePlayer}");
        await phone.Tap($"#{AudioControls.MiniClose}");
        await phone.WaitUntilGone($"#{AudioControls.TopMiniPlayer}");
        // Closing the small player must also stop the sound, not just hide the controls.
        Assert.False(await phone.Ask(() => UI_Tour_PlayerController.Instance!.IsPlaying()));
        await phone.Settle();
        Assert.Equal(Size.Margin, await GapAboveMapButtons(phone, "TourTopBumper"), tolerance: 1);
        await phone.Tap($"#{TourControls.CloseTour}");
        await phone.WaitForScreen("Overview");
        await phone.WaitFor(OldTown);
    }

    [Fact]
    public async Task A_closed_player_comes_back_with_the_next_track_and_marks_its_speed_where_the_phone_shows_speeds()
    {
        // The platform is set because the second half of the test needs a phone that shows the
        // speeds.
        await using var phone = await Phone.OnTourMap(options: new() { Platform = PlatformKind.Apple });
        // Two stops are passed so that the audio guide has a second track to choose later.
        await phone.PassStops(2);
        await phone.OpenTourTab("Audioguide");
        await phone.Tap($"#{AudioControls.Track}");
        await phone.OpenTourTab("Tour_Main");
        await phone.Tap($"#{AudioControls.MiniClose}");
        await phone.WaitUntilGone($"#{AudioControls.TopMiniPlayer}");

        await phone.OpenTourTab("Audioguide");
        await phone.Tap($"#{AudioControls.Track}@2");
        await phone.Pass(2);
        // The bar is hidden over the sub-screen, so the player docks at the screen's foot, not where the bar would be.
        await phone.Settle();
        // Screen positions grow upwards, so Min.Y is the player's lower edge and its distance from
        // the foot of the screen.
        Assert.Equal(Size.Gap, await phone.Ask(() => Stage.Find(AudioControls.BotMiniPlayer)!.Rect.ScreenArea.Min.Y), tolerance: 1);
        await phone.Tap($"#{AudioControls.BotMiniPlayer}");
        await phone.WaitFor("1.25×");
        // Single throws unless exactly one speed is bold, so this also checks that no two are
        // marked at once.
        var marked = await phone.Ask(() => Stage.Find<UI_Tour_FullScreenPlayer_SpeedStyle>()!.Owner.Children
            .Select(speed => speed.Require<Label>()).Single(label => label.Weight == FontWeight.Bold).Text);
        Assert.Equal("1×", marked);
    }

    [Fact]
    public async Task Pictures_that_arrive_after_the_tour_was_left_do_not_cover_the_menu()
    {
        await using var phone = await OnMap();
        await phone.Settle();
        // The first visit has already stored the pictures. Deleting them forces a new download,
        // and the fault, set before the scene loads, keeps that download hanging.
        await phone.Do(() => Folders.Delete(DataFolder.PathOf(CacheFolder.Media)));
        phone.Fault("GetObject", FaultKind.Hang);
        await phone.Do(() => Stage.Load(SceneNames.Tour));
        // Waits until the check of the files is under way and the main screen can be left. The
        // controller may not exist yet while the scene loads, hence the comparison with true.
        await phone.WaitInApp(() => Stage.Find<TourController>()?.IsCheckingFiles == true && Stage.Find<Tour_Main>() is { IsActive: true });
        await phone.Do(() => Stage.Find<Tour_Main>()!.TopBumper_RightButton_Click());
        await phone.WaitForScreen("Overview");

        // The held pictures may arrive now that Overview is open. The checks then demand a start
        // button within reach and no loading under way.
        phone.ClearFaults();
        await phone.WaitInApp(() => Stage.FindAll<Overview_LocationFiller>().All(row => row.LocationImage.Owner.Active));
        Assert.True(await phone.CanTap($"#{TourControls.Start}"));
        Assert.False(await phone.Ask(() => UI_LoadingManager.LoadingProcessing));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_route_can_be_dragged_away_while_the_goals_own_pop_up_waits(bool isRoutingDown)
    {
        await using var phone = await OnMap();
        if (isRoutingDown)
            phone.Fault("Routing");
        await phone.ChooseStop(2);
        await phone.WaitFor($"#{TourControls.Navigator}");
        await phone.WaitForSheet();
        // The length is shown exactly when routing works; the rest of the test is the same in both
        // cases.
        Assert.Equal(!isRoutingDown, await phone.Sees(" km"));

        // Opens the goal's own pop-up on top of its route, which the downward swipe below then
        // drags away.
        await phone.OpenStop(2);
        await phone.Swipe($"#{TourControls.RouteHeading}", right: 0, up: -300);

        await phone.WaitFor($"#{TourControls.StartLocation}");
        // All six pins return and no stop remains chosen, whether or not a line had been drawn.
        await phone.WaitInApp(() => MarkerTracker.StaticList.Count == 6);
        Assert.True(await phone.Ask(() => MainData.CurrentLocation is null));
    }

    [Fact]
    public async Task Missing_files_cost_a_card_its_picture_and_a_stop_its_launch_until_they_are_back()
    {
        await using var phone = await OnMap();
        // The stop is passed before the fault begins, so its card is earned and can lack nothing
        // but its picture.
        await phone.PassStops(1);
        phone.Fault("GetObject");
        await phone.OpenTourTab("Artifacts");
        // The card must appear with its name even though its picture can't be fetched.
        await phone.WaitFor("Ключ от города");
        await phone.OpenTourTab("Tour_Main");

        await phone.ChooseStop(2);
        await phone.WalkTo(await phone.Ask(() => MainData.Locations[1].Position));
        // Arriving at the goal would launch the stop, but its files are missing. Dismissing the
        // message gives up the goal as well.
        await phone.WaitFor("Файлы не загрузились");
        await phone.Tap($"#{DialogControls.FailButton}");
        await phone.WaitUntilGone($"#{TourControls.Navigator}");
        Assert.True(await phone.Ask(() => MainData.CurrentLocation is null));

        phone.ClearFaults();
        // The visitor still stands at the stop, so choosing it again is enough to launch it,
        // without another walk.
        await phone.ChooseStop(2);
        await phone.WaitForScreen(SceneNames.Ar);
    }

    [Fact]
    public async Task A_linked_stop_opens_and_the_tours_own_bars_lead_through_its_screens_and_out()
    {
        await using var phone = await Phone.SignedIn();
        // The link names tour 1 and stop 2, so the app must open that stop's pop-up without any
        // tap.
        await phone.Restart("https://velmarra.example/?tourid=1&locationid=2");
        await phone.WaitFor($"#{TourControls.LocationPopUp}");
        Assert.Equal("Часовая башня", await phone.TextOf($"#{TourControls.LocationName}"));

        await phone.Tap($"#{BarControls.Tab("Artifacts")}");
        await phone.WaitFor("Коллекция пока пуста");
        await phone.Tap($"#{TourControls.ArrowDown}");
        await phone.WaitUntilGone("Коллекция пока пуста");
        await phone.Tap($"#{TourControls.CloseTour}");

        await phone.WaitForScreen("Overview");
        // Leaves time for a late return to the tour, to make sure that the link doesn't open it a
        // second time.
        await phone.Pass(3);
        Assert.Equal(SceneNames.Menu, await phone.Ask(() => Stage.SceneName));
    }

    [Theory]
    [InlineData("ru")]
    [InlineData("en")]
    public async Task The_training_tour_shows_its_hints_once(string language)
    {
        await using var phone = await Phone.SignedIn(new() { Language = language });
        await phone.StartTour("Обучение");
        await TapThroughHints(phone);
        await phone.OpenStop(1);
        await TapThroughHints(phone);
        var seen = await phone.Ask(() => MainData.playerData.wasTrained);
        // The hints are noted in the order in which they were shown: the overview and the map
        // before the stop is opened, the pop-up after it.
        Assert.Equal(["training_tour_overview", "tour_map", "location_popup"], seen);
        Assert.False(phone.HasLogged("tut_error"));
        await phone.Settle();

        await phone.Restart();
        await phone.StartTour("Обучение");
        await phone.OpenStop(1);
        // Gives the hints time to appear if they were going to. The button can be tapped only if
        // nothing covers it.
        await phone.Pass(3);
        Assert.True(await phone.CanTap($"#{TourControls.StartLocation}"));
    }

    /// <summary>
    /// The phone is handed over open, so the calling test has to dispose of it.
    /// </summary>
    private static async Task<Phone> OnMap() => await (await Phone.SignedIn()).Prepared(async phone =>
    {
        await phone.StartTour(OldTown);
        await phone.WaitForTourMap();
    });

    private static async Task TapThroughHints(Phone phone)
    {
        // The hints come up a while after their screen, so the tapping waits until their canvas is
        // active.
        await phone.WaitInApp(() => Tut_Actiivate.Instance!.TutCanvas.Active);
        await phone.TapThroughTutorial();
    }

    /// <summary>How far the map's buttons stand below the lower edge of what is above them.</summary>
    private static Task<float> GapAboveMapButtons(Phone phone, string above) => phone.Ask(() =>
        Stage.Find(above)!.Rect.ScreenArea.Min.Y - Stage.Find(MapControls.MapButtons)!.Rect.ScreenArea.Max.Y);
}
