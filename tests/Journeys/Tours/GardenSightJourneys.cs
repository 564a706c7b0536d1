using Ostrel.Dev;

namespace Ostrel.Journeys;

/// <summary>The Captain's Garden, whose stops are games, reached by its pins and played by what the screen shows.</summary>
public sealed class GardenSightJourneys
{
    [Theory]
    [InlineData(null)]
    [InlineData("ticketing")]
    public async Task The_garden_games_finish_by_sight(string? configuration)
    {
        await using var phone = await Phone.SignedIn(new PhoneOptions { Configuration = configuration });
        await phone.WalkEveryStop("Капитанский сад", stops: 6);
    }
}
