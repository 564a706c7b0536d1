using System.Text.RegularExpressions;
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.App.Tours;
using Ostrel.Dev;
using Ostrel.Platform.Scenes;

namespace Ostrel.Journeys;

public sealed class NavigationJourneys
{
    private const string OldTown = "Старый город";
    private const string Back = $"#{BarControls.LeftButton}";

    [Fact]
    public async Task Hurried_taps_on_tabs_and_cards_end_on_one_screen_with_its_own_bars()
    {
        await using var phone = await Phone.SignedIn();
        await phone.Do(() => MainData.playerData.wasTrained.Add(OverviewScreen.TutorialName));
        Vector2[] tabs = [await phone.Find($"#{BarControls.Tab("Profile")}"), await phone.Find($"#{BarControls.Tab("Shop")}")];
        for (var tap = 0; tap < 12; tap++)
        {
            await phone.Tap(tabs[tap % 2]);
            await phone.Pass(0.03f * tap);
        }
        await phone.Pass(2);
        await phone.Tap($"#{BarControls.Tab("Shop")}");
        await AssertInFront(phone, "Shop", litTab: "Tab_Shop");

        await phone.OpenTour(OldTown);
        await phone.Tap(Back);
        await phone.WaitForScreen("Shop");
        var card = await phone.Find(OldTown);
        await phone.Tap(card);
        await phone.WaitForScreen("Overview");
        await phone.Tap(Back);
        await phone.Tap(card);
        await phone.Pass(2);
        if (await phone.CanTap(Back))
            await phone.Tap(Back);
        await AssertInFront(phone, "Shop", litTab: "Tab_Shop");

        await phone.Tap($"#{BarControls.Tab("Profile")}");
        await AssertInFront(phone, "Profile", litTab: "Tab_Profile");
    }

    [Fact]
    public async Task A_tap_made_while_the_tours_tab_comes_in_is_kept_and_the_catalogue_shows_without_a_cover()
    {
        await using var phone = await Phone.SignedIn();
        await phone.Do(() => MainData.playerData.wasTrained.Add(OverviewScreen.TutorialName));
        var card = await phone.Find(OldTown);
        await phone.Tap($"#{BarControls.Tab("Profile")}");
        await phone.WaitForScreen("Profile");

        await phone.Tap($"#{BarControls.Tab("Shop")}");
        Assert.True(await phone.Ask(() => ScreensController.Transaction));
        await phone.Tap(card);
        await phone.WaitForScreen(UI_OverviewFilling.Tag);
        Assert.Equal(OldTown, await phone.Ask(() => UI_OverviewFilling.ThisTour?.NameText));

        // Back on the catalogue, whose cards are in memory: nothing covers it on its way in, and it takes taps at once.
        await phone.Tap(Back);
        await phone.WaitForScreen("Shop");
        await phone.Tap($"#{BarControls.Tab("Profile")}");
        await phone.WaitForScreen("Profile");
        await phone.Tap($"#{BarControls.Tab("Shop")}");
        var covered = await phone.Ask(() =>
        {
            var covered = false;
            Driver.Until(() =>
            {
                covered |= UI_LoadingManager.LoadingProcessing;
                return Stage.Find<UI_ShopFiller>() is { IsActive: true };
            }, "the catalogue");
            return covered;
        });
        Assert.False(covered);
        Assert.True(await phone.CanTap(OldTown));
    }

    [Fact]
    public async Task Closing_a_tour_goes_to_its_overview_without_showing_the_catalogue_first()
    {
        await using var phone = await Phone.SignedIn();
        await phone.Do(() => MainData.playerData.wasTrained.Add(OverviewScreen.TutorialName));
        await phone.StartTour(OldTown);
        await phone.WaitInApp(() => !ScreensController.Transaction);

        await phone.Tap($"#{TourControls.CloseTour}");
        var catalogueSeen = await phone.Ask(() =>
        {
            var seen = false;
            Driver.Until(() =>
            {
                var overview = Stage.Find<UI_OverviewFilling>();
                seen |= Stage.Find<UI_ShopFiller>() is { Owner.IsLive: true } shop && shop.ScreenController.ScreenCanvas.Enabled
                    && overview is not { Status: ScreenStatus.OnScreenActive };
                return overview is { Status: ScreenStatus.OnScreenActive };
            }, "the tour's overview");
            return seen;
        });

        Assert.False(catalogueSeen);
        Assert.Equal(OldTown, await phone.Ask(() => UI_OverviewFilling.ThisTour?.NameText));
        await phone.Tap(Back);
        await phone.WaitForScreen("Shop");
        Assert.True(await phone.CanTap(OldTown));
    }

    [Fact]
    public async Task A_signed_out_start_opens_the_profile_and_lights_its_tab_without_a_tap()
    {
        await using var phone = await Phone.SignedOut();

        await AssertInFront(phone, "Profile", litTab: "Tab_Profile");
        Assert.Equal(["Profile"], await phone.Ask(MadeScreens));

        // The first showing of a screen and the tab's own click are the only errors that a sound start logs.
        Assert.Equal(["Screen is NULL", "Transaction is active!"], phone.Errors().Select(line => line.Text).Order());

        // A screen is made when a change first aims at it, and the change completes.
        await phone.Tap($"#{BarControls.Tab("Shop")}");
        await AssertInFront(phone, "Shop", litTab: "Tab_Shop");
        Assert.Equal(["Profile", "Shop"], await phone.Ask(MadeScreens));
    }

    [Fact]
    public async Task A_tour_without_a_name_in_the_interface_language_leaves_the_app_usable()
    {
        await using var phone = await Phone.SignedOut();
        phone.ServeChanged("tours.xml", text => Regex.Replace(text, $"<Name lang=\"RU\">{OldTown}</Name>", ""));
        await phone.SignIn();
        await phone.Do(() => MainData.playerData.wasTrained.Add(OverviewScreen.TutorialName));

        await phone.Tap("6 остановок");
        await phone.WaitForScreen("Overview");
        await phone.Tap(Back);

        await AssertInFront(phone, "Shop", litTab: "Tab_Shop");
        await phone.OpenTour("Обучение");
    }

    /// <summary>The screens of the scene whose contents have been made: those shown so far.</summary>
    private static string[] MadeScreens() =>
    [
        .. Stage.Find<ScreensController>()!.Owner.AllInChildren<IScreen>(includeInactive: true)
            .Where(screen => !screen.Owner.HasUnmadeChildren).Select(screen => screen.ScreenTag).Order(),
    ];

    private static async Task AssertInFront(Phone phone, string screen, string litTab)
    {
        await phone.WaitForScreen(screen);
        await phone.Pass(2);
        Assert.Equal([SceneNames.Menu, screen], await phone.Screens());
        Assert.False(await phone.Ask(() => ScreensController.Transaction));
        Assert.Equal([litTab], await phone.Ask(() => Stage.FindAll<UI_BumperButton>()
            .Where(tab => tab.state == ButtonsState.Active).Select(tab => tab.Owner.Name).ToList()));
        Assert.Equal(
            await phone.Ask(() => ScreensController.MainIScreen is { } main
                ? $"{main.LeftIcon}|{main.ScreenController.LocalizedScreenName}|{main.RightIcon}"
                : "no screen"),
            await phone.Ask(() => TopBumperController.instance is { } bar
                ? $"{bar.leftChar}|{bar.nameOfScreen.Text}|{bar.rightChar}"
                : "no bar"));
    }
}
