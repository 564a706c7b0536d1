using Ostrel.App.Tours;
using Ostrel.Dev;

namespace Ostrel.Journeys;

/// <summary>The old town and its bonus tour, stop by stop by sight, in both languages and both variants.</summary>
public sealed class SightJourneys
{
    [Theory]
    [InlineData(null, "ru", "Старый город", "Огни Вельмарры")]
    [InlineData(null, "en", "Old Town", "Velmarra by Night")]
    [InlineData("ticketing", "ru", "Старый город", "Огни Вельмарры")]
    public async Task The_old_town_and_the_bonus_tour_that_its_artefacts_open_finish_by_sight(
        string? configuration, string language, string oldTown, string bonus)
    {
        await using var phone = await Phone.SignedIn(new PhoneOptions { Configuration = configuration, Language = language });
        await phone.WalkEveryStop(oldTown, stops: 6);
        Assert.Equal(6, await phone.Ask(() => TourProgress.ArtefactsGotten));

        await phone.Restart();
        await phone.WalkEveryStop(bonus, stops: 3);
    }
}
