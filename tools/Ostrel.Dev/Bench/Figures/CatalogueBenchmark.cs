/*
 * Measures the catalogue screen in two parts. The first signs in with the sample catalogue,
 * scrolls it and then leaves it at rest. The second serves a catalogue of 50 and then of 500
 * copied tours, each on an install of its own, and takes both the time to open the screen and the
 * slow frames while it scrolls. The opening with 50 tours is the yardstick for the one with 500,
 * so both have to be run before the comparison is reported.
 */
using System.Diagnostics;
using System.Xml.Linq;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.App.Tours;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Dev;

/// <summary>The real catalogue, scrolled and at rest, and what ten times as many tours cost.</summary>
public sealed class CatalogueBenchmark : Benchmark
{
    private const int Frames = 600;
    private const int Few = 50;
    private const int Many = 500;

    public override async Task Measure()
    {
        await using (var sample = await InstallWithWindow())
        {
            await sample.Launch();
            await sample.SignIn();
            await sample.Settle();
            // The direction turns every 160 frames: sixteen wheel steps one way up to frame 159,
            // then sixteen back.
            var frames = await sample.Ask(() => RealWindow.Measure(Frames, frame => Scroll(frame, isBack: frame / 160 % 2 == 1)));
            Report("Scrolling the catalogue", frames, timesFloor: 5);
            Report("Catalogue at rest", await sample.Ask(() => RealWindow.MeasureRest(seconds: 3)));
        }

        var few = await OpenAndScroll(Few);
        var many = await OpenAndScroll(Many);
        // Ten times as many tours may take up to twelve times as long, so growth well beyond
        // linear counts as over.
        Report(FormattableString.Invariant($"Opening {Many} tours ({Few} take {few:0} ms)"), many, 12 * few, "ms");
    }

    private static void Scroll(int frame, bool isBack)
    {
        if (frame % 10 == 0)
        {
            Pointer.Wheel(Viewport.Centre, new Vector2(0, isBack ? 1 : -1));
        }
    }

    /// <summary>Copies of the first tour, each with a picture address of its own.</summary>
    private static string Catalogue(string sample, int tours)
    {
        var first = XElement.Parse(sample).Element("Tour")!;
        return new XElement("Tours", new XAttribute("id", 0), Enumerable.Range(1, tours).Select(id =>
        {
            // The constructor copies the whole element, so the new id and address leave the first
            // tour as it was for the next copy.
            var tour = new XElement(first);
            tour.SetAttributeValue("id", id);
            tour.Element("Images")!.Element("Preview")!.Value += $"?copy={id}.jpg";
            return tour;
        })).ToString();
    }

    /// <summary>Milliseconds of work from the request to the first card; the pauses between cards are not work.</summary>
    private static double TimeOpening()
    {
        var watch = Stopwatch.StartNew();
        ScreensController.ChangeMainScreen(UI_ShopFiller.Tag, AnimationJoint.normal, 0);
        Driver.Until(() => Stage.Find<UI_ShopFiller>() is { ShowTime: true, Status: ScreenStatus.OnScreenActive }, "the cards");
        return watch.Elapsed.TotalMilliseconds;
    }

    private async Task<double> OpenAndScroll(int tours)
    {
        await using var phone = await InstallWithWindow();
        // Set before the launch, so that the app meets the changed catalogue from its start.
        phone.ServeChanged("tours.xml", sample => Catalogue(sample, tours));
        await phone.Launch();
        await phone.SkipOnboarding();
        await phone.Settle();
        var opening = await phone.Ask(TimeOpening);
        // The pause grows with the list, 12.5 for 50 tours and 125 for 500, to let the cards
        // arrive before scrolling is timed.
        await phone.Pass(tours / 4f);
        await phone.WaitForScreen(UI_ShopFiller.Tag);

        var frames = await phone.Ask(() => RealWindow.Measure(Frames, frame => Scroll(frame, isBack: false)));
        Report($"Scrolling {tours} tours, 99th percentile", frames.Percentile99, FrameBudget, "ms");
        return opening;
    }
}
