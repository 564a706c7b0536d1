/*
 * Opens a town map and then a museum's plan in each interface language, and checks that the labels
 * follow it, in the map's own setting and in the paths of the plan's tile requests.
 */
using Ostrel.Dev;
using Ostrel.Platform.Maps;

namespace Ostrel.Journeys;

public sealed class MapLanguageJourneys
{
    private const string OldTown = "1";
    private const string Museum = "3";

    [Theory]
    [InlineData("ru")]
    [InlineData("en")]
    public async Task The_town_map_and_the_museums_plan_name_places_in_the_interface_language(string language)
    {
        await using var phone = await Phone.OnTourMap(OldTown, new PhoneOptions { Language = language });
        Assert.Equal(language, (await phone.Ask(() => MapView.Current!.LabelLanguage)).ToLowerInvariant());

        // Forgets the town map's requests, so the search below sees those made from here on.
        phone.Cloud.Requests.Clear();
        await phone.OpenTourMap(Museum);
        await phone.WaitUntil(() => phone.Cloud.Requests.Paths("GetTile")
            .Any(path => path.StartsWith($"/tiles/custom/{language}/{Museum}/", StringComparison.OrdinalIgnoreCase)));
        Assert.Equal(language, (await phone.Ask(() => MapView.Current!.LabelLanguage)).ToLowerInvariant());
    }
}
