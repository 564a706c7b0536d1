using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Tours;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

/// <summary>
/// What a visitor's whole afternoon leaves resident: every stop of the main road played by what the screen shows, the five
/// games, the wall, a ticket, the settings and a change of language, then the app at rest in the settings; and what the
/// same afternoon again adds to that. The services run beside the app here and inside it in the product, so this
/// process's growth over the session is counted with it, but for the files that the app maps too: the runtime's, the
/// drawing library's and the project's own code, which one process would hold once.
/// </summary>
public sealed class WholeSessionBenchmark : Benchmark
{
    private const double Target = 450;
    private const double MostGrowth = 5;
    private const int RestSeconds = 5;
    private const int OldTownStops = 6;

    protected internal override bool WeighsThisProcess => true;

    public override async Task Measure()
    {
        var beforeServices = ResidentAfterCollection();
        var mappedBefore = Memory.MappedFiles(Environment.ProcessId);
        await using var phone = await InstallWithWindow(PhoneOptions.Ticketing);
        await phone.Launch();
        await phone.SignIn();
        var app = await phone.Ask(() => Environment.ProcessId);

        await Live(phone);
        var first = await phone.Ask(Memory.Parts);
        var (servicesGrew, shared) = ServicesGrowth(beforeServices, mappedBefore, app);
        var once = first.Resident + first.Browser + servicesGrew;
        Report("Whole session, resident memory", once, Target, "MB");
        PrintParts(first, servicesGrew, shared);

        await Live(phone);
        var second = await phone.Ask(Memory.Parts);
        (servicesGrew, shared) = ServicesGrowth(beforeServices, mappedBefore, app);
        var twice = second.Resident + second.Browser + servicesGrew;
        Report("Whole session, a second one on top, growth", 100 * (twice / once - 1), MostGrowth, "%");
        PrintParts(second, servicesGrew, shared);
    }

    /// <summary>
    /// What this process has grown by since the services started, and of that, what lies in files that the app maps too.
    /// </summary>
    private static (double Grown, double Shared) ServicesGrowth(double before, Dictionary<string, long> mappedBefore, int app)
    {
        var grown = ResidentAfterCollection() - before;
        var appFiles = Memory.MappedFiles(app);
        var shared = Memory.MappedFiles(Environment.ProcessId)
            .Where(file => appFiles.ContainsKey(file.Key))
            .Sum(file => file.Value - mappedBefore.GetValueOrDefault(file.Key)) / 1e6;
        return (grown - shared, shared);
    }

    private static void PrintParts(MemoryParts parts, double services, double shared) => Console.WriteLine(
        FormattableString.Invariant(
            $"  app {parts.Resident:0} MB: managed heap {parts.ManagedHeap:0} (live {parts.LiveHeap:0}, ") +
        FormattableString.Invariant(
            $"pictures' pixels {parts.Pictures:0}), drawing cache {parts.DrawingCache:0}, other native {parts.OtherNative:0}, ") +
        FormattableString.Invariant(
            $"mapped {parts.Mapped:0}; browser {parts.Browser:0} MB; services {services:0} MB, beside {shared:0} MB of files the app maps too"));

    /// <summary>This process's own, once what earlier figures left behind has gone back to the system.</summary>
    private static double ResidentAfterCollection()
    {
        ProcessMemory.ReleaseNow();
        return Memory.ResidentMegabytes();
    }

    private static async Task Live(Phone phone)
    {
        await BackToCatalogue(phone);
        await phone.StartTour("Старый город|Old Town");
        for (var stop = 1; stop <= OldTownStops; stop++)
        {
            await phone.WaitForTourMap();
            await phone.WalkTo(stop);
            await phone.PlayBySight();
        }

        await PlayGames(phone);

        await BackToCatalogue(phone);
        await phone.GoToWall();
        await phone.Tap($"#{WallControls.StartPaint}");
        await phone.Paint(0, Viewport.Centre, Viewport.Centre + new Vector2(200, 150));
        await phone.Tap($"#{WallControls.Save}");
        await phone.WaitFor("Теперь ваш рисунок видят все");
        await phone.Tap($"#{WallControls.Exit}");
        await phone.WaitForTourMap();

        await BackToCatalogue(phone);
        await BuyTicket(phone);

        await BackToCatalogue(phone);
        await ChooseLanguage(phone, "EN", "Done");
        await ChooseLanguage(phone, "RU", "Готово");

        await phone.Ask(() => RealWindow.MeasureRest(RestSeconds));
    }

    private static async Task PlayGames(Phone phone)
    {
        Func<Phone, Task>[] moves =
        [
            phone => phone.ChooseRegion(0),
            async phone =>
            {
                await phone.OpenSphere(6);
                await phone.Tap($"#{GameArchiveControls.PlayButton}");
            },
            phone => phone.Pass(1),
            phone => phone.PickThings("wheel,pan"),
            phone => phone.Feel(GameArchiveControls.Love),
        ];
        await BackToCatalogue(phone);
        await phone.StartTour("Капитанский сад|Captain’s Garden");
        for (var stop = 1; stop <= moves.Length; stop++)
        {
            await phone.WalkTo(stop);
            await phone.WaitFor($"#{GameArchiveControls.GameCanvas}");
            await moves[stop - 1](phone);
            await phone.Pass(3);
            await LeaveGame(phone);
        }
    }

    /// <summary>A game in a scene of its own has a button to end it; one in the AR scene is left as that scene is.</summary>
    private static async Task LeaveGame(Phone phone)
    {
        if (await phone.Ask(() => Sight.Sees($"#{GameArchiveControls.ExitGameButton}")))
        {
            await phone.Tap($"#{GameArchiveControls.ExitGameButton}");
            await phone.WaitForTourMap();
        }
        else
        {
            await phone.LeaveAr();
        }
    }

    /// <summary>The first choice of all leads to the catalogue, later ones back to the settings.</summary>
    private static async Task ChooseLanguage(Phone phone, string code, string done)
    {
        await phone.OpenSettings();
        await phone.OpenSetting("ChooseLanguage");
        await phone.Tap($"#{AccountControls.Language(code)}");
        await phone.Tap(done);
        await phone.WaitInApp(() => OpenScreens.Has("Settings") || OpenScreens.Has(UI_ShopFiller.Tag));
        await phone.Settle();
    }

    private static async Task BuyTicket(Phone phone)
    {
        await phone.TapThrough($"#{BarControls.Tab("TicketsPage")}", "TicketsPage");
        await phone.TapThrough($"#{TicketControls.BuyTab}", "TicketsPage");
        await phone.AddTickets("Морской музей", 1);
        await phone.TapThrough($"#{TicketControls.Basket}", "BasketPage");
        await phone.TapThrough($"#{TicketControls.Pay}", "WebViewPage");
        await phone.TapOnPage("#pay");
        await phone.WaitForScreen("TicketsSuccess");
        await phone.TapThrough($"#{TicketControls.PaidToTickets}", "TicketsPage");
    }

    /// <summary>No control leads from a tour back to the catalogue; the menu's scene holds it, under its own tab.</summary>
    private static async Task BackToCatalogue(Phone phone)
    {
        await phone.WaitForWork();
        await phone.Do(() =>
        {
            if (Stage.SceneName != SceneNames.Menu)
            {
                Stage.Load(SceneNames.Menu);
            }

            Driver.Until(() => Stage.SceneName == SceneNames.Menu && !Stage.IsLoading, "the menu");
        });
        await phone.Settle();
        if (!await phone.Ask(() => OpenScreens.Has(UI_ShopFiller.Tag)))
        {
            await phone.TapThrough($"#{BarControls.Tab("Shop")}", UI_ShopFiller.Tag);
        }
    }
}
