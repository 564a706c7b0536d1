using System.Diagnostics;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.App.Tours;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Dev;

/// <summary>
/// What a person waits for on the bottom bar, in the real loop: from a tab's tap until the next tap is taken, and from
/// the Tours tab's tap until the catalogue is shown beyond the motion of the change itself.
/// </summary>
public sealed class TabsBenchmark : Benchmark
{
    private const string Card = "Старый город";
    private const string Profile = "Profile";
    private const int Rounds = 3;
    private const double Target = 100;

    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(10);

    public override async Task Measure()
    {
        await using var phone = await InstallWithWindow();
        await phone.Launch();
        await phone.SignIn();
        await phone.Do(() => MainData.playerData.wasTrained.Add(OverviewScreen.TutorialName));
        await phone.Settle();
        var card = await phone.Find(Card);
        var tours = await phone.Find($"#{BarControls.Tab("Shop")}");
        List<double> taken = [], shown = [], motions = [];
        for (var round = 0; round < Rounds; round++)
        {
            await ToProfile(phone);
            taken.Add(await phone.Ask(() => FirstTapTaken(tours, card)));
            await phone.WaitForScreen(UI_OverviewFilling.Tag);
            await phone.Tap($"#{BarControls.LeftButton}");
            await phone.WaitForScreen(UI_ShopFiller.Tag);

            await ToProfile(phone);
            var (motion, beyond) = await phone.Ask(() => CatalogueShown(tours));
            (motions, shown) = ([.. motions, motion], [.. shown, beyond]);
        }

        Report("Tab switch to first tap taken", Median(taken), Target, "ms");
        Report(FormattableString.Invariant($"Back to Tours to the catalogue shown (after a change of {Median(motions):0} ms)"),
            Median(shown), Target, "ms");
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    private static async Task ToProfile(Phone phone)
    {
        await phone.Tap($"#{BarControls.Tab(Profile)}");
        await phone.WaitForScreen(Profile);
        await phone.Settle();
    }

    private static void TapAt(Vector2 point)
    {
        Pointer.Press(point);
        Pointer.Release(point);
    }

    /// <summary>
    /// Taps the Tours tab and then, as soon as it has been taken, a tour's card again and again, as an impatient person
    /// would: the milliseconds from the tab's tap to the card's tap that opened the tour. A tap that the app kept counts
    /// from when it came, as the person made it then.
    /// </summary>
    private static double FirstTapTaken(Vector2 tab, Vector2 card)
    {
        TapAt(tab);
        var watch = Stopwatch.StartNew();
        var probeAt = double.NaN;
        while (watch.Elapsed < Limit)
        {
            if (!Pointer.HasQueuedInput && ScreensController.CurrentScreen == UI_ShopFiller.Tag)
            {
                probeAt = watch.Elapsed.TotalMilliseconds;
                TapAt(card);
            }

            RealWindow.Tick(1);
            if (ScreensController.AboveIScreen is { ScreenTag: UI_OverviewFilling.Tag, Owner.IsLive: true })
                return probeAt;
        }

        throw new PhoneException("No tap on a card opened its tour after the Tours tab.");
    }

    /// <summary>
    /// Taps the Tours tab and runs the loop until the catalogue takes taps with nothing over it and its first card can be
    /// tapped: the milliseconds that
    /// the change's own motion took, until the catalogue has come in, and those that followed until it was shown.
    /// </summary>
    private static (double Motion, double Beyond) CatalogueShown(Vector2 tab)
    {
        TapAt(tab);
        var watch = Stopwatch.StartNew();
        var (cameIn, wasComing) = (double.NaN, false);
        while (watch.Elapsed < Limit)
        {
            RealWindow.Tick(1);
            var shop = Stage.Find<UI_ShopFiller>();
            wasComing |= shop?.Status == ScreenStatus.NeedNew;
            if (wasComing && double.IsNaN(cameIn) && shop?.Status != ScreenStatus.NeedNew)
                cameIn = watch.Elapsed.TotalMilliseconds;
            if (!double.IsNaN(cameIn) && shop is { IsActive: true } && !ScreensController.Transaction
                && !UI_LoadingManager.LoadingProcessing && shop.allPreview.Take(1).All(card => Finger.PointOn(card) is not null))
                return (cameIn, watch.Elapsed.TotalMilliseconds - cameIn);
        }

        throw new PhoneException("The catalogue was not shown after the Tours tab.");
    }
}
