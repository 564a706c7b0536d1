/*
 * Opens links whose target is missing or foreign and checks where the app lands and what it logs.
 * A signed-in phone given stop 99 falls back to the overview of the tour. A signed-out phone falls
 * back to its profile screen.
 */
using Ostrel.Dev;

namespace Ostrel.Journeys;

public sealed class LinkJourneys
{
    private const string Site = "https://velmarra.example/";

    [Fact]
    public async Task A_link_to_a_stop_that_the_tour_lacks_opens_the_tours_overview()
    {
        await using var phone = await Phone.SignedIn();

        await phone.OpenLink(Site + "?tourid=1&locationid=99");

        await phone.WaitForScreen("Overview");
        Assert.True(await phone.Sees("Старый город"));
        Assert.True(phone.HasLogged("There is no location with such id in current tour"));
    }

    [Fact]
    public async Task A_link_to_an_unknown_screen_or_another_host_ends_on_the_usual_first_screen()
    {
        await using var phone = await Phone.SignedOut();

        await phone.OpenLink("https://elsewhere.example/?screen=Onboarding");
        await phone.WaitForLog("This is not our Link!");
        await phone.Pass(1);
        await phone.WaitForScreen("Profile");

        // The same screen name on the app's own host does open, which shows that the earlier link
        // was turned down for its host and not for its query.
        await phone.OpenLink(Site + "?screen=Onboarding");
        await phone.WaitForScreen("Onboarding");

        await phone.OpenLink(Site + "?screen=Nowhere");
        await phone.WaitForScreen("Profile");
        Assert.Contains(phone.Errors(), line => line.Text.Contains("\"Nowhere\""));
    }
}
