using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.App.Tours;

namespace Ostrel.Journeys;

/// <summary>
/// Every stop of the sample tours, reached as a visitor is told to (a pin and the panel's map, or a sign before the
/// camera) and played to its end by nothing but what the screen shows and says.
/// </summary>
public sealed class SightJourneys
{
    private const string Training = "Обучение";

    [Theory]
    [InlineData(null, "ru", "Старый город", "Огни Вельмарры")]
    [InlineData(null, "en", "Old Town", "Velmarra by Night")]
    [InlineData("ticketing", "ru", "Старый город", "Огни Вельмарры")]
    public async Task The_old_town_and_the_bonus_tour_that_its_artefacts_open_finish_by_sight(
        string? configuration, string language, string oldTown, string bonus)
    {
        await using var phone = await Phone.SignedIn(new PhoneOptions { Configuration = configuration, Language = language });
        await WalkEveryStop(phone, oldTown, stops: 6);
        Assert.Equal(6, await phone.Ask(() => TourProgress.ArtefactsGotten));

        await phone.Restart();
        await WalkEveryStop(phone, bonus, stops: 3);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("ticketing")]
    public async Task The_short_tours_finish_by_sight(string? configuration)
    {
        await using var phone = await Phone.SignedIn(new PhoneOptions { Configuration = configuration });
        await WalkEveryStop(phone, Training, stops: 2);
        await phone.Restart();
        await ScanEveryHall(phone, "Морской музей", halls: 4);
        await phone.Restart();
        // The wall keeps no progress of its own: its visit ends when the painting is saved and the wall is left.
        await WalkEveryStop(phone, "Квартал художников", stops: 2, passed: 1);
    }

    [Fact]
    public async Task The_testers_tour_finishes_by_sight()
    {
        await using var phone = await Phone.SignedOut();
        phone.Cloud.UserPool.CreateAccount(Phone.Email, Phone.Password);
        phone.Cloud.UserPool.SetTester(Phone.Email, true);
        await phone.SignIn();
        await WalkEveryStop(phone, "Новая набережная", stops: 2);
    }

    /// <summary>Starts a tour, then walks to each stop by its pin and the panel's map and plays it.</summary>
    private static async Task WalkEveryStop(Phone phone, string tour, int stops, int? passed = null)
    {
        await phone.StartTour(tour);
        await phone.WaitForTourMap();
        if (tour == Training)
        {
            // Its map shows hints of its own after a moment, over the pins.
            await phone.WaitInApp(() => Tut_Actiivate.Instance!.TutCanvas.Active);
        }

        await phone.TapThroughTutorial();
        for (var stop = 1; stop <= stops; stop++)
        {
            // The tutorial's hints come up as the first stop is chosen; a visitor taps through them.
            await phone.OpenStop(stop);
            await phone.TapThroughTutorial();
            await phone.Tap("#StartLocation");
            await phone.TapThroughTutorial();
            var number = stop;
            await phone.WalkTo(await phone.Ask(() => MainData.Locations[number - 1].Position));
            await Play(phone, tour, stop);
        }

        Assert.Equal(passed ?? stops, await phone.Ask(() => TourProgress.LocationsPassed));
    }

    /// <summary>Starts a tour whose stops open by the code on a sign, and holds each sign before the camera in turn.</summary>
    private static async Task ScanEveryHall(Phone phone, string tour, int halls)
    {
        await phone.StartTour(tour);
        await phone.WaitForTourMap();
        await phone.TapThroughTutorial();
        for (var hall = 1; hall <= halls; hall++)
        {
            await phone.Tap("#PositionButton");
            await phone.ShowQr($"https://velmarra.example/qr?tour=3&location={hall}");
            await phone.Tap("#StartLocation");
            await phone.ShowQr();
            await Play(phone, tour, hall);
        }

        Assert.Equal(halls, await phone.Ask(() => TourProgress.LocationsPassed));
    }

    private static async Task Play(Phone phone, string tour, int stop)
    {
        await phone.WaitInApp(() => Stage.SceneName == SceneNames.Ar || Stage.SceneName == SceneNames.Wall);
        await phone.PlayBySight(Path.Combine(Path.GetTempPath(), $"ostrel-gave-up-{phone.Options.Language}-{tour}-{stop}.png"));
    }
}
