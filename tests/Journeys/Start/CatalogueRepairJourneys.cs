/*
 * Breaks both sources of the tours before sign-in, then mends them one at a time. Each repair is
 * made on the profile screen, and the shop is opened again after it. The tour's name returns with
 * tours.xml alone but its stops need the archive too, so the stop count goes from 0 to at least 6.
 */
using Ostrel.App.Core;
using Ostrel.Dev;

namespace Ostrel.Journeys;

public sealed class CatalogueRepairJourneys
{
    private const string Archive = "allconfigs.vqe";

    [Fact]
    public async Task A_malformed_catalogue_and_a_missing_archive_leave_the_app_usable_until_they_are_repaired()
    {
        await using var phone = await Phone.SignedOut();
        // Read before the deletion, as these bytes are what the second repair writes back.
        var archive = phone.Cloud.Storage.Read(Archive)!;
        phone.Cloud.Storage.Delete(Archive);
        phone.ServeChanged("tours.xml", text => text[..(text.Length / 2)]);

        await phone.SignIn();
        await LeaveTheCatalogueAndReturn(phone, () => phone.Cloud.Web.Restore("tours.xml"));
        await phone.WaitFor("Старый город");
        Assert.Equal(0, await StopsOfTheOldTown(phone));

        await LeaveTheCatalogueAndReturn(phone, () => phone.Cloud.Storage.Write(Archive, archive));
        Assert.True(await StopsOfTheOldTown(phone) >= 6);
    }

    private static Task<int> StopsOfTheOldTown(Phone phone) => phone.Ask(() => MainData.Tours["1"].Locations.Count);

    private static async Task LeaveTheCatalogueAndReturn(Phone phone, Action repair)
    {
        await phone.Tap("Профиль");
        await phone.WaitForScreen("Profile");
        repair();
        await phone.OpenLink("https://velmarra.example/");
        await phone.WaitForScreen("Shop");
    }
}
