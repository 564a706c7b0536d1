/*
 * Walks a phone through the ticket, basket, wallet and ski pass screens, checking what they show
 * against what the phone and the platform keep. Each journey opens a phone of its own and disposes
 * it at the end. The order of steps matters, since a tap starts from the screen that the step
 * before it reached. Most checks go through the visible controls, while Ask and Do reach into the
 * running app for state that no control shows.
 */
using Ostrel.App.Account;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.App.Tickets;
using Ostrel.Dev;
using Ostrel.Platform.Ar;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;
using Ostrel.Platform.Ui;

namespace Ostrel.Journeys;

public sealed class WalletJourneys
{
    [Fact]
    public async Task A_visitor_who_is_signed_out_sees_the_prices_and_is_asked_to_sign_in()
    {
        await using var phone = await Phone.SignedOut(PhoneOptions.Ticketing);
        await phone.TapThrough($"#{BarControls.Tab("TicketsPage")}", "TicketsPage");
        Assert.Equal(6, await phone.Ask(() => Stage.FindAll<TicketUIElement>().Count()));
        Assert.False(await phone.Sees($"#{TicketControls.Plus}|Капитанский сад"));
        await phone.TapThrough("Морской музей >> Войдите, чтобы купить", "Preregistration");
        await phone.TapThrough($"#{BarControls.RightButton}", "TicketsPage");

        // The bought tab and the wallet page carry the same sign-in control, so both are tried.
        // The way back from Preregistration leads to TicketsPage each time.
        await phone.Tap($"#{TicketControls.BoughtTab}");
        await phone.TapThrough($"#{TicketControls.SignIn}", "Preregistration");
        await phone.TapThrough($"#{BarControls.RightButton}", "TicketsPage");
        await phone.TapThrough($"#{BarControls.Tab("WalleyPage")}", "WalleyPage");
        await phone.TapThrough($"#{TicketControls.SignIn}", "Preregistration");
        // Counted last so that it covers the tickets, the bought tab and the wallet: a signed-out
        // phone must not have asked for client data on any of them.
        Assert.Equal(0, phone.Cloud.Requests.Count("GetClientInfo"));
    }

    [Fact]
    public async Task A_menu_that_is_left_lets_go_of_its_screens_while_the_basket_stays()
    {
        await using var phone = await Phone.SignedIn(PhoneOptions.Ticketing);
        await phone.FillBasket(museum: 1, lighthouse: 0);
        // The entries are later asked only whether they are alive, so they must not hold the
        // components themselves. They are made inside the delegate so that the journey's own
        // method never holds a component in a local. TicketsPage is looked up even if inactive,
        // because the basket is the screen on top by now.
        await phone.Do(() => LeftBehind.Components =
        [
            new(Stage.Find<BasketOrder>()), new(Stage.Find<TicketsPage>(includeInactive: true)),
            new(MainManager.instance), new(TopBumperController.instance), new(UI_LoadingManager.instance),
        ]);

        await phone.TapThrough($"#{BarControls.LeftButton}", "TicketsPage");
        await phone.TapThrough($"#{BarControls.Tab("Shop")}", "Shop");
        // Starting a tour is what leaves the menu. Settling afterwards lets the change of scene
        // finish before anything is counted.
        await phone.StartTour("Старый город");
        await phone.Settle();
        var kept = await phone.Ask(() =>
        {
            // As the next frame drawn does, which the journey's window need not draw.
            UiFrame.Collect();
            // The first collection queues unreachable objects that have finalizers, the wait runs
            // those, and the second collection reclaims what they let go of. With a single pass, a
            // dead component could still count as alive.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            return LeftBehind.Components.Count(component => component.IsAlive);
        });

        Assert.Equal(0, kept);
        // One museum ticket at 350 and no lighthouse ticket make 350. The price is read from
        // ZazuServices, not from the basket's screen, which is gone.
        Assert.Equal(350, await phone.BasketTotal());
    }

    [Fact]
    public async Task The_entrance_code_outlasts_the_connection_but_not_the_sign_in()
    {
        await using var phone = await Phone.SignedIn(PhoneOptions.Ticketing);
        await phone.TapThrough($"#{BarControls.Tab("WalleyPage")}", "WalleyPage");
        // The stored code is the reference for the rest of the journey; it is compared with the
        // code decoded from the picture on the screen.
        var code = await phone.Ask(() => Preferences.GetString("QRZazu", ""));
        Assert.StartsWith("VLM-", code);
        Assert.Equal(code, await ShownCode(phone));
        Assert.Equal(("500₽", "400"),
            (await phone.TextOf($"#{TicketControls.Deposit}"), await phone.TextOf($"#{TicketControls.Bonus}")));
        await phone.Tap($"#{TicketControls.Agreement}");
        Assert.EndsWith("/tickets.html", Assert.Single((await phone.Signs()).OpenedAddresses));

        // The wallet is left before the platform stops, so that coming back to it has to refresh
        // without a connection.
        await phone.TapThrough($"#{BarControls.Tab("Profile")}", "Profile");
        await phone.Cloud.StopAsync();
        await phone.Tap($"#{BarControls.Tab("WalleyPage")}");
        await phone.DismissFailure("Не удалось обновить кошелёк");
        Assert.Equal(code, await ShownCode(phone));

        await phone.Cloud.ResumeAsync();
        await phone.TapThrough($"#{BarControls.Tab("Profile")}", "Profile");
        await phone.Tap($"#{BarControls.RightButton}");
        await phone.Tap($"#{DialogControls.FirstButton}");
        // Signing out must remove the stored code. Waiting for that first keeps the wallet from
        // being opened while the old code is still there.
        await phone.WaitInApp(() => !Preferences.Has("QRZazu"));
        await phone.WaitForLoaded("Profile");
        await phone.TapThrough($"#{BarControls.Tab("WalleyPage")}", "WalleyPage");
        Assert.Null(await ShownCode(phone));
        Assert.Equal("", await phone.Ask(() => Stage.Find<WalleyController>()!._bonusMoneyText.Text));
    }

    [Fact]
    public async Task A_ski_pass_is_bound_by_its_code_and_a_refusal_gives_the_reason()
    {
        await using var phone = await OnSkiPasses(PhoneOptions.Ticketing);
        await phone.WaitFor("Карт пока нет");
        await phone.TapThrough($"#{TicketControls.AddSkiPass}", "AddSkiPassPage");
        Assert.False(await phone.CanTap($"#{TicketControls.BindCard}"));

        await phone.Fill($"#{TicketControls.CardCode}", "777");
        await phone.Tap($"#{TicketControls.BindCard}");
        await phone.DismissFailure("Карта с таким номером не найдена");
        // The refused number is still in view after the dialog closes, and the next Fill puts the
        // good one in its place.
        await phone.WaitFor("777");
        await phone.Fill($"#{TicketControls.CardCode}", "100200302");
        await phone.TapThrough($"#{TicketControls.BindCard}", "SkiPassPage");

        Assert.Equal("100200302", await phone.TextOf($"#{TicketControls.SkiPass}"));
        // Exactly one card is held, so the refused 777 left nothing behind on the platform.
        Assert.Equal(["100200302"], phone.Held().Cards);
        await phone.TapThrough($"#{BarControls.Tab("WalleyPage")}", "WalleyPage");
        Assert.Equal("100200302", await phone.TextOf($"#{TicketControls.CardNumber}"));
    }

    [Fact]
    public async Task In_an_edition_without_ticketing_the_profile_offers_no_ski_passes()
    {
        await using var phone = await Phone.SignedIn();
        await phone.TapThrough($"#{BarControls.Tab("Profile")}", "Profile");

        // The Support row shows that the menu has been filled. Without this wait the ski pass row
        // could be missing only because no row had appeared yet.
        await phone.WaitFor($"#{AccountControls.MenuRow("Support")}");
        Assert.False(await phone.Sees($"#{AccountControls.MenuRow("SkiPassPage")}"));
    }

    /// <summary>
    /// The caller owns the phone that is returned and disposes it through its own await using.
    /// </summary>
    private static async Task<Phone> OnSkiPasses(PhoneOptions options)
    {
        var phone = await Phone.SignedIn(options);
        await phone.TapThrough($"#{BarControls.Tab("Profile")}", "Profile");
        await phone.TapThrough($"#{AccountControls.MenuRow("SkiPassPage")}", "SkiPassPage");
        return phone;
    }

    /// <summary>
    /// Decodes the picture itself rather than reading the stored code, so it tells what a scanner
    /// at the entrance would get. The result is null when the image has no texture; the wallet's
    /// controller must be in the scene.
    /// </summary>
    private static Task<string?> ShownCode(Phone phone) =>
        phone.Ask(() => Stage.Find<WalleyController>()!._qrImage.Texture is { } picture ? QrCode.Decode(picture) : null);
}
