namespace Ostrel.Journeys;

/// <summary>The Captain's Garden, whose stops are games, reached by its pins and played by what the screen shows.</summary>
public sealed class GardenSightJourneys
{
    [Fact]
    public async Task The_garden_games_finish_by_sight()
    {
        await using var phone = await Phone.SignedIn();
        await phone.WalkEveryStop("Капитанский сад", stops: 6);
    }
}
