/*
 * Follows a visitor through the catalogue: the tour cards, the folders, a tour's overview, its
 * pictures and videos, and the start of the tour. Each journey signs a phone in or leaves it
 * signed out, and some change what the platform serves before the screen that needs it is opened.
 * The checks combine visible text with state read inside the app through Ask and WaitInApp. Settle
 * stands before readings that a running animation or load would disturb.
 */
using System.Text.RegularExpressions;
using Ostrel.App.Account;
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.App.Tours;
using Ostrel.Dev;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Journeys;

public sealed class CatalogueJourneys
{
    private const string OldTown = "Старый город";
    private const string Start = $"#{TourControls.Start}";

    /// <summary>
    /// Each row gives the expected tour ids at the root and in the folder. Tours 5 and 6 are added
    /// to the folder: a tester sees "1 3 6" and another visitor "1 3", so 6 depends on the account
    /// and 5 is shown to neither.
    /// </summary>
    [Theory]
    [InlineData(false, "1 2 4 7 3", "1 3")]
    [InlineData(true, "1 2 4 7 3 6", "1 3 6")]
    public async Task Only_testers_see_unfinished_tours_and_nobody_a_closed_bonus(bool isTester, string atRoot, string inFolder)
    {
        await using var phone = await Phone.SignedOut();
        phone.Cloud.UserPool.CreateAccount(Phone.Email, Phone.Password);
        phone.Cloud.UserPool.SetTester(Phone.Email, isTester);
        // The pattern needs the links to tours 1 and 3 side by side. $1 puts them back unchanged
        // and the two new links follow, so only the folder that holds this pair grows.
        phone.ServeChanged("tours.xml", text => Regex.Replace(
            text, """(<TourLink id="1" />\s*<TourLink id="3" />)""", """$1<TourLink id="5" /><TourLink id="6" />"""));
        await phone.SignIn();
        // TourCards returns the ids sorted as text, so the expected ones are sorted too: "1 2 4 7
        // 3" becomes 1, 2, 3, 4, 7.
        Assert.Equal(atRoot.Split(' ').Order(), await TourCards(phone));

        await phone.Tap("У моря");
        await phone.WaitForScreen("FolderOverview");
        Assert.Equal(inFolder.Split(' '), await TourCards(phone));
        Assert.Contains(phone.AnalyticsEvents(), line => line.Contains("collection - choose collection"));
    }

    [Fact]
    public async Task A_tour_starts_only_with_a_position_and_a_connection()
    {
        await using var phone = await Phone.SignedIn();
        await phone.OpenTour(OldTown);

        // One condition is taken away at a time, so each message can have only one cause. The
        // position is back before the connection goes.
        await phone.Gps(false);
        await phone.Tap(Start);
        await phone.WaitFor("Не видим, где вы");
        await phone.Tap("OK");
        await phone.Gps(true);
        await phone.Connection(false);
        await phone.Tap(Start);
        await phone.WaitFor("Нет подключения!");
        await phone.Connection(true);
        await phone.Tap("OK");
        await phone.Tap(Start);

        await phone.WaitForScreen(SceneNames.Tour);
        Assert.Equal("1", await phone.Ask(() => MainData.CurrentTourId));
        // Start was pressed three times, yet the overview's tutorial must be recorded just once.
        Assert.Equal(1, await phone.Ask(() => MainData.playerData.wasTrained.Count(name => name == OverviewScreen.TutorialName)));
    }

    [Fact]
    public async Task A_signed_out_visitor_may_read_about_a_tour_but_is_invited_to_sign_up_for_it()
    {
        await using var phone = await Phone.SignedOut();
        // The dot stops at a line's end, so the pattern cuts each matching line from its
        // Description tag onwards and leaves the other lines alone.
        phone.ServeChanged("tours.xml", text => Regex.Replace(text, "<Description lang.*", ""));
        await phone.Tap("Экскурсии");
        await phone.OpenTour(OldTown);
        Assert.False(await phone.Sees($"#{TourControls.Summary}"));
        Assert.False(await phone.Sees($"#{TourControls.StopRow}"));
        // A long description is shown cut short with a word that offers more; tapping it brings
        // the full text, down to its last sentence.
        Assert.EndsWith("... ещё", await phone.TextOf($"#{TourControls.Description}"));
        await phone.Tap($"#{TourControls.Description}");
        Assert.EndsWith("вечерняя экскурсия.", await phone.TextOf($"#{TourControls.Description}"));

        await phone.Tap(Start);

        await phone.WaitForScreen("Preregistration");
    }

    [Fact]
    public async Task A_stops_row_opens_its_link_or_its_pop_up_or_starts_the_tour()
    {
        await using var phone = await Phone.SignedIn();
        await phone.OpenTour("Квартал художников");
        Assert.Equal(2, await phone.Ask(() => Stage.FindAll<Overview_LocationFiller>().Count()));
        // The number after @ counts from one. The second row leads to a website, which is seen
        // only in the log, and the first opens the pop-up.
        await phone.Tap($"#{TourControls.StopRow}@2");
        Assert.True(phone.HasLogged("Website opened"));
        await phone.Tap($"#{TourControls.StopRow}@1");
        await phone.WaitForScreen("PopUp");

        await phone.Restart();
        await phone.OpenTour(OldTown);
        // With the position switched off the start button would refuse, but a stop's row still has
        // to open the tour.
        await phone.Gps(false);
        await phone.Tap("Рыбный рынок");
        await phone.WaitForScreen(SceneNames.Tour);
    }

    [Theory]
    [InlineData("3", "Overview", "Морской музей")]
    [InlineData("110", "FolderOverview", "Выходные в Вельмарре")]
    public async Task The_catalogue_opens_what_a_link_named_once(string id, string screen, string name)
    {
        await using var phone = await Phone.SignedIn();
        // Marks the overview's tutorial as done, so that its hints do not come up over the
        // controls tapped below.
        await phone.Do(() => MainData.playerData.wasTrained.Add(OverviewScreen.TutorialName));
        await phone.Do(() => ControlLayer.FakeDeeplink_Tour_Menu(id));
        await phone.WaitForScreen(screen);
        Assert.True(await phone.Sees(name));

        // The two screens put their way back on opposite sides of the bar.
        await phone.Tap(screen == "Overview" ? $"#{BarControls.LeftButton}" : $"#{BarControls.RightButton}");
        await phone.WaitForScreen("Shop");
        // The extra second gives a link that was not used up the time to open its screen again.
        // The list must then hold only the menu and Shop.
        await phone.Pass(1);
        Assert.Equal([SceneNames.Menu, "Shop"], await phone.Screens());
    }

    [Theory]
    [InlineData("1", "Overview", BarControls.LeftButton)]
    [InlineData("110", "FolderOverview", BarControls.RightButton)]
    public async Task An_overview_scrolled_under_its_floating_button_passes_behind_the_bars_strip(
        string id, string screen, string button)
    {
        await using var phone = await Phone.SignedIn();
        await phone.Do(() => MainData.playerData.wasTrained.Add(OverviewScreen.TutorialName));
        await phone.Do(() => ControlLayer.FakeDeeplink_Tour_Menu(id));
        await phone.WaitForScreen(screen);
        await phone.Settle();
        Assert.Equal(0, await StripBehind(phone, screen, button));

        // Scrolls until the offset reaches the end of the range. The limit of 30 turns keeps an
        // overview that never gets there from looping for ever; the check below then decides.
        for (var notch = 0; notch < 30 && await phone.Ask(() => Bar(screen).Scroll.Offset < Bar(screen).Scroll.Range); notch++)
        {
            await phone.Wheel(-4);
            await phone.Settle();
        }

        // A result of 1 needs both: the strip covers the button's centre, and it is fully opaque.
        Assert.Equal(1, await StripBehind(phone, screen, button));

        // The strip's opacity when the button lies over it, or 0 when it does not reach the button.
        static Task<float> StripBehind(Phone phone, string screen, string button) => phone.Ask(() =>
            Sight.AreaOf(Bar(screen).Owner).Contains(Sight.AreaOf(Sight.Await("#" + button)).Centre)
                ? Bar(screen).Owner.Require<OpacityGroup>().Opacity
                : 0);

        // Single throws unless exactly one header bar belongs to the screen with this tag, so a
        // bar of another overview cannot be measured by mistake.
        static HeaderBar Bar(string screen) =>
            Stage.FindAll<HeaderBar>().Single(bar => bar.Owner.GetInParents<OverviewScreen>()?.ScreenTag == screen);
    }

    [Fact]
    public async Task The_overviews_pictures_that_failed_offline_come_once_the_connection_is_back()
    {
        await using var phone = await Phone.SignedIn();
        // One tour is opened and left while connected, so the overview has already been filled
        // once when the second tour is opened offline.
        await phone.OpenTour(OldTown);
        await phone.Tap($"#{BarControls.LeftButton}");
        await phone.Connection(false);
        await phone.OpenTour("Квартал художников");
        await phone.Settle();
        // All is true for an empty sequence, so a false result also proves that there are pictures
        // to wait for.
        Assert.False(await phone.Ask(() => OverviewPictures().All(shown => shown)));

        await phone.Connection(true);
        await phone.WaitInApp(() => OverviewPictures().All(shown => shown));
        Assert.Equal("Overview", (await phone.Screens()).Last());

        // Gives one value per picture: the loaded flag of each live preloader, then whether each
        // stop's row has a texture. The sequence is lazy, so it has to be consumed inside the
        // delegate that runs in the app.
        static IEnumerable<bool> OverviewPictures()
        {
            var overview = UI_OverviewFilling.Instance!.Owner;
            return overview.AllInChildren<UI_Image_Preloader>().Where(picture => picture.Owner.IsLive)
                .Select(picture => picture.loaded)
                .Concat(overview.AllInChildren<Overview_LocationFiller>()
                    .Select(row => row.LocationImage.thisImage.Texture is not null));
        }
    }

    [Fact]
    public async Task After_a_broken_picture_the_viewer_still_plays_a_video()
    {
        await using var phone = await Phone.SignedIn();
        await phone.Tap("У моря");
        await phone.WaitForScreen("FolderOverview");
        await phone.Tap(OldTown);
        await phone.WaitForScreen("Overview");
        await phone.WaitInApp(() => Tut_Actiivate.Instance!.TutCanvas.Active);
        await phone.TapThroughTutorial();
        // The previews must be in before the file is replaced, so that the broken picture is met
        // by the viewer and not by the overview.
        await phone.WaitInApp(() =>
            UI_OverviewFilling.Instance!.Owner.AllInChildren<UI_Image_Preloader>().All(picture => picture.loaded));

        phone.Cloud.Web.Override("pictures/scenes/harbour.jpg", "not a picture");
        await phone.Tap($"#{TourControls.MediaTile}@2");
        await phone.WaitForLog("!!!SCREEN MediaHandler is in error status!!!");
        await phone.Tap($"#{TourControls.PlayBadge}");
        await phone.WaitFor("0:01");
        await phone.Tap($"#{TourControls.PausePlay}");
        // Three seconds pass while paused and the clock must still read 0:01. Only after the
        // second press may the video reach its end.
        await phone.Pass(3);
        Assert.Equal("0:01", await phone.TextOf($"#{TourControls.Elapsed}"));
        await phone.Tap($"#{TourControls.PausePlay}");
        await phone.WaitForLog("Video ended");

        await phone.Tap($"#{TourControls.CloseMedia}");
        await phone.Settle();
        Assert.Equal(ScreenStatus.BackgroundActive, await phone.Ask(() => ScreensController.MainScreenStatus));
    }

    [Fact]
    public async Task The_photo_viewer_pages_through_two_photos_and_then_through_nine()
    {
        await using var phone = await Phone.SignedIn();
        await phone.OpenTour("Обучение");
        await phone.Tap($"#{TourControls.Thumbnail}");
        Assert.Equal("2 из 2", await Swipe(phone, -700));
        // A swipe past the last photo must stay on it.
        Assert.Equal("2 из 2", await Swipe(phone, -700));

        // Closed in the middle of a snap.
        await phone.Swipe($"#{TourControls.PhotoViewer}", 200);
        // The viewer is switched off before its snap has ended. Opening nine photos next shows
        // that nothing of the unfinished movement carries over.
        await phone.Do(() => Stage.Find<UI_Overview_ImageHolder>()!.Owner.Active = false);
        await phone.Tap($"#{BarControls.LeftButton}");
        await phone.OpenTour(OldTown);
        await phone.Tap($"#{TourControls.Thumbnail}@8");
        Assert.Equal("9 из 9", await Swipe(phone, -700));
        Assert.Equal("8 из 9", await Swipe(phone, 700));
        // The eighth photo has seven before it, so at 1080 a page the offset is 7 × 1080 = 7560,
        // give or take 0.5.
        Assert.Equal(7 * 1080, await phone.Ask(() => Stage.Find<Overview_SetInSlider>()!.ScrollViewThis.Offset), 0.5);
        await phone.Tap($"#{TourControls.ClosePhotos}");
        await phone.WaitUntilGone($"#{TourControls.PhotoViewer}");
    }

    /// <summary>
    /// Returns the counter's text after one swipe; a negative distance goes on to the next photo.
    /// It settles before, so the swipe does not meet a moving viewer, and after, so the counter is
    /// final.
    /// </summary>
    private static async Task<string> Swipe(Phone phone, float right)
    {
        await phone.Settle();
        await phone.Swipe($"#{TourControls.PhotoViewer}", right);
        await phone.Settle();
        return await phone.TextOf($"#{TourControls.PhotoCounter}");
    }

    private static Task<List<string>> TourCards(Phone phone) =>
        phone.Ask(() => Stage.FindAll<UI_PreviewFiller>().Select(card => card.ID).Order().ToList());
}
