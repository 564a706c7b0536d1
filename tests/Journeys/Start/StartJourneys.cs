/*
 * Checks what may hold up a start: a server that does not answer, and a minimum version above the
 * installed one. The first journey launches with remembered credentials, so sign-in runs by itself
 * once the server is back. The second raises the current version and then the minimum version,
 * with a restart between them.
 */
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.Dev;

namespace Ostrel.Journeys;

public sealed class StartJourneys
{
    private const string NoConnection = "Нет подключения!";

    [Fact]
    public async Task With_the_server_down_the_start_waits_and_then_signs_in_once()
    {
        await using var phone = await Remembering();
        await phone.Cloud.StopAsync();
        await phone.Launch();

        await phone.WaitFor(NoConnection);
        await phone.Tap("OK");
        await phone.Pass(2);
        // The dialog is there again after OK because the retry failed too. The server must be back
        // before the next tap, or that retry would fail as well.
        Assert.True(await phone.Sees(NoConnection));
        await phone.Cloud.ResumeAsync();
        await phone.Tap("OK");

        await phone.WaitForScreen(SceneNames.Menu);
        Assert.True(await phone.Ask(() => MainData.user.isLoggedIn));
        // Exactly one such line shows that the repeated attempts did not end in more than one
        // sign-in.
        Assert.Single(phone.Log, line => line.Text == "FirstScreen. ProfileScreen LogIn complete!");
        Assert.False(await phone.Sees(NoConnection));
    }

    [Fact]
    public async Task Only_a_raised_minimum_version_blocks_the_menu()
    {
        await using var phone = await Phone.Install(new() { Settings = { ["StoreUrl"] = "https://store.example/ostrel" } });
        phone.ServeVersion("CurrentVersion", "99.0");
        await phone.Launch();
        // Waiting for this line first makes the check below meaningful: the version has been
        // compared by then, so a missing blocker is not merely a late one.
        await phone.WaitForLog("App can be updated.");
        Assert.False(await phone.Sees($"#{DialogControls.VersionBlocker}"));

        phone.ServeVersion("MinVersion", "99.0");
        await phone.Restart();
        await phone.WaitFor("Пора обновить приложение");
        await phone.Pass(2);
        await phone.Tap($"#{DialogControls.VersionBlockerUpdate}");

        // Following the update button opens the store's address but does not lift the blocker.
        Assert.False(await phone.CanTap("Профиль"));
        Assert.Equal(["https://store.example/ostrel"], (await phone.Signs()).OpenedAddresses);
    }

    /// <summary>A closed app that is past its first run and remembers a user.</summary>
    private static async Task<Phone> Remembering() => await (await Phone.SignedOut()).Prepared(async phone =>
    {
        // The account has to exist on the server too, or the remembered credentials would be
        // refused at the next launch.
        phone.Cloud.UserPool.CreateAccount(Phone.Email, Phone.Password);
        await phone.Do(() => MainData.SaveLocalCredentials(Phone.Email, Phone.Password));
        await phone.Quit();
    });
}
