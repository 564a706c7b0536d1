using Ostrel.Dev;

namespace Ostrel.Journeys;

/// <summary>The tutorial, the museum by its signs, the painters' quarter with its wall, and the testers' tour, by sight.</summary>
public sealed class ShortTourSightJourneys
{
    [Theory]
    [InlineData(null)]
    [InlineData("ticketing")]
    public async Task The_short_tours_finish_by_sight(string? configuration)
    {
        await using var phone = await Phone.SignedIn(new PhoneOptions { Configuration = configuration });
        await phone.WalkEveryStop(BySight.Training, stops: 2);
        await phone.Restart();
        await phone.ScanEveryHall("Морской музей", halls: 4);
        await phone.Restart();
        // The wall keeps no progress of its own: its visit ends when the painting is saved and the wall is left.
        await phone.WalkEveryStop("Квартал художников", stops: 2, passed: 1);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("ticketing")]
    public async Task The_testers_tour_finishes_by_sight(string? configuration)
    {
        await using var phone = await Phone.SignedIn(new PhoneOptions { Configuration = configuration });
        // A visitor becomes a tester in the pool, by whatever name the configuration signs in with.
        phone.Cloud.UserPool.SetTester(await phone.Ask(() => App.Core.MainData.login), true);
        await phone.Restart();
        await phone.WalkEveryStop("Новая набережная", stops: 2);
    }
}
