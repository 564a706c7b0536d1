/*
 * Checks that a stop's progress survives when the user table fails during a download that has to
 * renew short-lived tokens.
 */
using Ostrel.App.Core;
using Ostrel.App.Tours;
using Ostrel.Dev;

namespace Ostrel.Journeys;

public sealed class TokenJourneys
{
    [Fact]
    public async Task A_table_that_is_down_while_a_download_renews_the_tokens_costs_no_progress()
    {
        await using var phone = await Phone.SignedOut();
        // The lifetime is set before the sign-in, so that the first tokens are already
        // short-lived.
        phone.Cloud.UserPool.TokenLifetime = TimeSpan.FromMinutes(5);
        await phone.SignIn();
        await phone.StartTour("Старый город");
        await phone.WaitForTourMap();

        phone.Fault("UserTable");
        await phone.OpenStop(1);
        await phone.Tap($"#{TourControls.StartLocation}");
        await phone.WalkTo(await phone.Ask(() => MainData.Locations[0].Position));
        await phone.Acknowledge("Файлы не загрузились");

        phone.ClearFaults();
        await phone.WalkTo(stop: 1);
        await phone.PlayScene();
        await phone.WaitForTourMap();
        // Starting anew after the restart shows that the stop was really stored.
        await phone.Restart();
        await phone.StartTour("Старый город");

        Assert.Equal([1, 0], (await phone.Ask(() => TourProgress.LocationsStatus))[..2]);
    }
}
