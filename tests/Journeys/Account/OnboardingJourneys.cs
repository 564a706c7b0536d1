/*
 * Follows the introductory cards from their appearance to the page that closing them leads to.
 * Each journey arranges its own start: a fresh phone, a changed config.xml served before launch,
 * or a signed-in phone whose lock file is deleted before a restart.
 */
using System.Text.RegularExpressions;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Dev;

namespace Ostrel.Journeys;

public sealed class OnboardingJourneys
{
    [Fact]
    public async Task The_cards_are_shown_on_the_first_start_only()
    {
        await using var phone = await Phone.Start();
        await phone.WaitForScreen("Onboarding");
        await phone.Tap("Дальше");
        await phone.WaitFor("Гуляйте в своём темпе");
        await phone.Tap("Дальше");
        await phone.Tap("Начать прогулку");
        await phone.WaitForScreen("Profile");

        Assert.True(await phone.CanTap($"#{AccountControls.ButtonLogIn}"));
        Assert.True(File.Exists(Path.Combine(phone.Folder, "onBoardingLock")));
        // Two taps on "Дальше" lead from the first card to the third, reported as page 2, so pages
        // count from zero. The pattern accepts the number with or without a quote, and exactly one
        // closing event may exist.
        Assert.Matches("\"PageNumber\": ?\"?2",
            Assert.Single(phone.AnalyticsEvents(), line => line.Contains("onboarding - close")));

        await phone.Restart();
        await phone.WaitForScreen("Profile");
    }

    [Fact]
    public async Task Without_cards_the_profile_opens_at_once()
    {
        await using var phone = await StartedWithout("(?s)<OnBoardingScreens>.*</OnBoardingScreens>");

        await phone.WaitForScreen("Profile");
        await phone.OpenSignIn();
    }

    [Fact]
    public async Task A_card_without_a_text_in_the_language_still_opens_and_closes()
    {
        await using var phone = await StartedWithout("<text lang=\"RU\">Добро пожаловать в Вельмарру</text>");

        await phone.WaitFor("Городок у моря");
        await phone.SkipOnboarding();
    }

    [Fact]
    public async Task Closing_the_cards_signs_a_remembered_visitor_in_and_leaves_no_overlay()
    {
        await using var phone = await Phone.SignedIn();
        // Without the lock file the restarted app shows the cards again, while the remembered
        // sign-in stays in place.
        File.Delete(Path.Combine(phone.Folder, FirstScreen.OnboardingLockFile));
        await phone.Restart();
        await phone.WaitForScreen("Onboarding");

        await phone.Tap($"#{BarControls.RightButton}");

        await phone.WaitForScreen("Shop");
        await phone.OpenProfile();
    }

    /// <summary>
    /// The pattern must match the served text first; otherwise the replacement would change nothing
    /// and the journey would pass without testing its case. The change has to be in place before
    /// the launch.
    /// </summary>
    private static async Task<Phone> StartedWithout(string pattern) => await (await Phone.Install()).Prepared(phone =>
    {
        Assert.Matches(pattern, phone.Cloud.Web.Read("config.xml"));
        phone.ServeChanged("config.xml", text => Regex.Replace(text, pattern, ""));
        return phone.Launch();
    });
}
