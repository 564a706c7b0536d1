using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.App.Tours;
using Ostrel.Dev;
using Ostrel.Platform.Scenes;

namespace Ostrel.Journeys;

/// <summary>Reaches the stops of a tour as a visitor is told to, and plays each by what the screen shows and says.</summary>
internal static class BySight
{
    public const string Training = "Обучение";

    /// <summary>Starts a tour, then walks to each stop by its pin and the panel's map and plays it.</summary>
    public static Task WalkEveryStop(this Phone phone, string tour, int stops, int? passed = null) =>
        phone.WalkStops(tour, [.. Enumerable.Range(1, stops)], passed);

    /// <summary>Starts a tour, then walks to these stops in turn by their pins and the panel's map and plays each.</summary>
    public static async Task WalkStops(this Phone phone, string tour, int[] stops, int? passed = null)
    {
        await phone.StartTour(tour);
        await phone.WaitForTourMap();
        if (tour == Training)
        {
            // Its map shows hints of its own after a moment, over the pins.
            await phone.WaitInApp(() => Tut_Actiivate.Instance!.TutCanvas.Active);
        }

        await phone.TapThroughTutorial();
        foreach (var stop in stops)
        {
            // The tutorial's hints come up as the first stop is chosen; a visitor taps through them.
            await phone.OpenStop(stop);
            await phone.TapThroughTutorial();
            await phone.Tap($"#{TourControls.StartLocation}");
            await phone.TapThroughTutorial();
            var number = stop;
            await phone.WalkTo(await phone.Ask(() => MainData.Locations[number - 1].Position));
            await PlayBySight(phone, tour, stop);
        }

        Assert.Equal(passed ?? stops.Length, await phone.Ask(() => TourProgress.LocationsPassed));
    }

    /// <summary>Starts a tour whose stops open by the code on a sign, and holds each sign before the camera in turn.</summary>
    public static async Task ScanEveryHall(this Phone phone, string tour, int halls)
    {
        await phone.StartTour(tour);
        await phone.WaitForTourMap();
        await phone.TapThroughTutorial();
        for (var hall = 1; hall <= halls; hall++)
        {
            await phone.Tap($"#{MapControls.PositionButton}");
            await phone.ShowQr($"https://velmarra.example/qr?tour=3&location={hall}");
            await phone.Tap($"#{TourControls.StartLocation}");
            await phone.ShowQr();
            await PlayBySight(phone, tour, hall);
        }

        Assert.Equal(halls, await phone.Ask(() => TourProgress.LocationsPassed));
    }

    private static async Task PlayBySight(Phone phone, string tour, int stop)
    {
        await phone.WaitInApp(() => Stage.SceneName == SceneNames.Ar || Stage.SceneName == SceneNames.Wall);
        await phone.PlayBySight(Path.Combine(Path.GetTempPath(), $"ostrel-gave-up-{phone.Options.Language}-{tour}-{stop}.png"));
    }
}
