/*
 * Taps the links of the profile menu, checks that each opened address is really served, and then
 * reports one as unopened to see the message and the copied address.
 */
using Ostrel.Dev;
using Ostrel.Platform.Devices;

namespace Ostrel.Journeys;

public sealed class ProfileLinkJourneys
{
    [Fact]
    public async Task Each_link_of_the_menu_opens_a_served_page_and_a_link_that_nothing_opens_says_so()
    {
        await using var phone = await Phone.SignedOut(new PhoneOptions { Language = "en" });
        foreach (var link in new[] { "About the app", "Terms of use", "Privacy policy" })
        {
            await phone.Tap(link);
        }

        var opened = (await phone.Signs()).OpenedAddresses;
        // Only the last part of each address is compared, in the order of the taps, so the host
        // may differ.
        Assert.Equal(["about.html", "agreement.html", "privacy.html"], opened.Select(address => address.Split('/')[^1]));
        using var browser = new HttpClient();
        foreach (var address in opened)
        {
            Assert.True((await browser.GetAsync(address)).IsSuccessStatusCode, address);
        }

        await phone.Do(() => AddressOpener.ReportUnopened(new Uri(opened[0])));
        await phone.WaitFor("No browser here can open the link");
        // The visitor can still paste the address elsewhere.
        Assert.Equal(opened[0], await phone.Ask(() => Clipboard.Text));
    }
}
