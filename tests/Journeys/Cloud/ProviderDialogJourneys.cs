/*
 * Drives two sign-in roads against the local cloud: the provider's consent page and the
 * developers' panel for the ticketing platform. Both begin in the menu, which InMenu waits for.
 * The app reports through its log, so the tests wait for log lines and then for the dialog to go.
 */
using Ostrel.App.Account;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.Dev;
using Ostrel.LocalServices;
using Ostrel.Platform.Scenes;

namespace Ostrel.Journeys;

public sealed class ProviderDialogJourneys
{
    [Fact]
    public async Task The_consent_page_is_cancelled_fails_and_then_registers_a_typed_address()
    {
        await using var phone = await InMenu(new PhoneOptions());

        await StartRegistration(phone);
        await phone.Tap($"#{CloudControls.ConsentCancel}");
        await Ends(phone, SLResults.CancelLogin);

        // The fault strikes once, so the third round gets through without clearing it.
        phone.Cloud.Faults.Set("ProviderSignIn", new Fault(FaultKind.Fail) { Times = 1 });
        await StartRegistration(phone);
        await phone.Tap($"#{CloudControls.ConsentPerson}");
        await phone.WaitFor("Google не отвечает");
        // The page stays open after the failure. Cancelling it now ends in Other and not in
        // CancelLogin, so the earlier error decides the result.
        await phone.Tap($"#{CloudControls.ConsentCancel}");
        await Ends(phone, SLResults.Other);

        await StartRegistration(phone);
        await phone.WaitFor($"#{CloudControls.ConsentPerson}");
        await phone.Fill($"#{CloudControls.ConsentAddress}", "vera@example.org");
        await phone.Tap($"#{CloudControls.ConsentContinue}");
        await Ends(phone, SLResults.RegisterSuccess);
        Assert.Equal("vera@example.org", phone.Cloud.ItemOf("vera@example.org")?["Username"]);
    }

    [Fact]
    public async Task The_developers_panel_signs_in_to_the_ticketing_platform()
    {
        const string number = "+79001234567";
        await using var phone = await InMenu(PhoneOptions.Ticketing);

        await phone.Do(() => Stage.Add(TestInitZazu.Build()));
        await phone.Fill($"#{DebugRegister.PhoneInput}", number);
        await phone.Tap($"#{DebugRegister.SendPhoneButton}");
        await phone.WaitForLog("good phone");
        // The code is taken from the newest message that the local inbox holds for this number.
        await phone.Fill($"#{DebugRegister.CodeInput}", phone.Cloud.Inbox.Latest(number)!.Code!);
        await phone.Tap($"#{DebugRegister.SendCodeButton}");
        await phone.WaitUntilGone($"#{nameof(DebugRegister)}");

        // A second panel, built after the first has closed, finds the sign-in in place and logs
        // the goods' types.
        await phone.Do(() => Stage.Add(TestInitZazu.Build()));
        await phone.WaitForLog("goodTypeId=501 secondaryGoodTypeId=502");
    }

    private static async Task<Phone> InMenu(PhoneOptions options) => await (await Phone.Start(options)).Prepared(async phone =>
    {
        await phone.WaitInApp(() => Stage.SceneName == SceneNames.Menu);
        await phone.Settle();
    });

    /// <summary>
    /// The callback only writes its result to the log, where Ends picks it up.
    /// </summary>
    private static Task StartRegistration(Phone phone) =>
        phone.Do(() => MainData.RegisterWithGoogle(result => Log.Info("The road ended with " + result)));

    private static async Task Ends(Phone phone, SLResults result)
    {
        // The three rounds expect three different results, so a line left by an earlier round
        // cannot satisfy a later wait.
        await phone.WaitForLog("The road ended with " + result);
        await phone.WaitUntilGone($"#{CloudControls.ConsentDialog}");
    }
}
