/*
 * Signs visitors in through Google, Apple, VK and Facebook, using the consent dialog of the local
 * cloud. AtSignIn brings a signed-out phone to the sign-in page, and Consent picks the provider
 * and a person. What follows is left to each journey: the question about remembering, a refusal,
 * or a failure. The journeys then look at what the account leaves behind, such as tour progress,
 * stored credentials and the flag for a made-up address.
 */
using Ostrel.App.Account;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.App.Tours;
using Ostrel.Dev;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Journeys;

public sealed class ProviderJourneys
{
    [Theory]
    [InlineData("Google")]
    [InlineData("Apple")]
    [InlineData("VK")]
    [InlineData("Facebook")]
    public async Task A_stop_finished_with_a_providers_account_is_still_done_at_the_next_sign_in(string provider)
    {
        await using var phone = await AtSignIn(provider);
        await Consent(phone, provider);
        await phone.AnswerRemember(true);
        await phone.StartTour("Старый город");
        await phone.PassStops(1);
        // Saves the progress explicitly and lets the app settle, so that the restart cannot cut
        // the saving short.
        await phone.Do(() => MainData.dataManager.PutData(MainData.playerData));
        await phone.Settle();
        await phone.Restart();
        // The shop opens without a sign-in because the visitor agreed to be remembered.
        await phone.WaitForScreen("Shop");
        await phone.SignOut();

        await phone.OpenSignIn();
        await Consent(phone, provider);
        await phone.AnswerRemember(false);
        await phone.StartTour("Старый город");

        // The first stop is done and the second is not, so the progress came back as it was left.
        // The slice needs a tour of at least two stops.
        Assert.Equal([1, 0], (await phone.Ask(() => TourProgress.LocationsStatus))[..2]);
        // Two sign-ins but one signup event: the second found the account that the first had made.
        Assert.Single(phone.AnalyticsEvents(), line => line.Contains("signup - success"));
        Assert.False(File.Exists(phone.CredentialsFile));
    }

    /// <summary>
    /// Google and Apple share one pair of texts, VK and Facebook the other. The first text is for
    /// an address already registered by e-mail, the second for an account that could not be
    /// created.
    /// </summary>
    [Theory]
    [InlineData("Google", "Раньше вы входили через Email", "Не удалось создать аккаунт")]
    [InlineData("Apple", "Раньше вы входили через Email", "Не удалось создать аккаунт")]
    [InlineData("VK", "Вы заходили через Email", "Ошибка связи с соцсетью")]
    [InlineData("Facebook", "Вы заходили через Email", "Ошибка связи с соцсетью")]
    public async Task Cancelling_is_silent_and_refusals_are_explained(string provider, string taken, string notCreated)
    {
        await using var phone = await AtSignIn(provider);
        phone.Cloud.UserPool.CreateAccount(Phone.Email, Phone.Password);

        await phone.Tap(provider);
        await phone.Tap($"#{CloudControls.ConsentCancel}");
        await phone.WaitUntilGone($"#{CloudControls.ConsentDialog}");
        // An absence proves something only after a dialog has had time to appear.
        await phone.Settle();
        Assert.False(await phone.Sees($"#{DialogControls.FailButton}"));

        await phone.Tap(provider);
        await phone.WaitFor($"#{CloudControls.ConsentPerson}");
        await phone.Submit($"#{CloudControls.ConsentAddress}", Phone.Email);
        await phone.Acknowledge(taken);

        // Consent now goes to the default person, whose address is not the taken one, so the
        // refusal comes from the failing service.
        phone.Fault("InitiateAuth");
        await Consent(phone, provider);
        await phone.Acknowledge(notCreated);

        // The fault is still set here. The page must close and open again all the same, with
        // nobody signed in.
        await phone.Tap($"#{BarControls.RightButton}");
        await phone.OpenSignIn();
        Assert.False(await phone.Ask(() => MainData.user.isLoggedIn));
    }

    [Fact]
    public async Task A_failing_service_or_a_lost_connection_leaves_the_page_usable()
    {
        await using var phone = await AtSignIn("Apple");
        phone.Fault("GetId");
        await Consent(phone, "Apple");
        await phone.Acknowledge("Сервис не подтвердил вход");
        phone.ClearFaults();

        await phone.Do(() => UI_Massage_PassFailed.ConnectionLost = true);
        await Consent(phone, "Apple");
        // No message is expected while the connection is lost, so the page becoming active again
        // is the sign that the attempt has ended.
        await phone.WaitInApp(() => Stage.Find<UI_Preregistration>()!.Status == ScreenStatus.OnScreenActive);
        await phone.Do(() => UI_Massage_PassFailed.ConnectionLost = false);

        await phone.Tap("Apple");
        // The question about remembering comes after a successful sign-in, which shows that the
        // page recovered from both failures.
        await phone.AnswerRemember(true);
    }

    [Fact]
    public async Task Without_a_password_to_remember_the_question_is_skipped()
    {
        await using var phone = await AtSignIn("Google");
        // Empties the password as soon as the login is reported, which leaves nothing to remember.
        // The app then goes straight to the shop and logs the reason.
        await phone.Do(() => MainData.user.onLogin += (_, _, _, _) => MainData.password = "");

        await Consent(phone, "Google");

        await phone.WaitForScreen("Shop");
        Assert.True(phone.HasLogged("Login or password are empty!"));
    }

    [Fact]
    public async Task A_made_up_address_is_hidden_and_not_held_against_the_next_visitor()
    {
        await using var phone = await AtSignIn("Google");
        await Consent(phone, "Google", $"#{CloudControls.ConsentPerson}@2");
        await phone.AnswerRemember(false);
        await phone.OpenProfile();
        Assert.Equal("Oliver Finch", await phone.TextOf($"#{AccountControls.ProfileName}"));
        Assert.False(await phone.Sees($"#{AccountControls.ProfileEmail}"));
        Assert.True(await phone.Ask(() => ProfileStateController.fakeEmail));

        await phone.SignOut();
        // An ordinary e-mail account follows on the same phone, so a flag left over from the
        // previous visitor would show up in the last check.
        phone.Cloud.UserPool.CreateAccount(Phone.Email, Phone.Password);
        await phone.LogIn(Phone.Email, Phone.Password);
        await phone.OpenProfile();

        Assert.False(await phone.Ask(() => ProfileStateController.fakeEmail));
    }

    [Fact]
    public async Task A_sign_in_that_a_tour_asked_for_ends_in_a_working_catalogue()
    {
        await using var phone = await Phone.SignedOut();
        await phone.Tap($"#{BarControls.Tab("Shop")}");
        await phone.OpenTour("Старый город");
        await phone.Tap(TourControls.StartTag);
        await phone.WaitForScreen("Preregistration");

        await Consent(phone, "Google");
        await phone.AnswerRemember(false);

        // The title is read from the scene because the detour through the sign-in page must also
        // give the bar its heading back.
        Assert.Equal("O S T R E L", await phone.Ask(() => Stage.Find(BarControls.ScreenTitle)!.Require<Label>().Text));
        await phone.Tap("Старый город");
        await phone.Tap(TourControls.StartTag);
        await phone.WaitForTourMap();
    }

    /// <summary>
    /// Only Apple needs the Apple platform; the other providers run on the Google one.
    /// </summary>
    private static async Task<Phone> AtSignIn(string provider) =>
        await (await Phone.SignedOut(new() { Platform = provider == "Apple" ? PlatformKind.Apple : PlatformKind.Google }))
            .Prepared(phone => phone.OpenSignIn());

    /// <summary>
    /// Returns right after the person is tapped, so the caller has to wait for the outcome. The
    /// default value must be a compile-time constant, which requires ConsentPerson to be one too.
    /// </summary>
    private static async Task Consent(Phone phone, string provider, string person = $"#{CloudControls.ConsentPerson}")
    {
        await phone.Tap(provider);
        await phone.Tap(person);
    }
}
