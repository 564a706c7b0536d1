using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.LocalServices;
using Ostrel.LocalServices.Ticketing;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

public sealed partial class Phone
{
    public const string Email = "anna@velmarra.example";
    public const string Password = "harbour7";
    public const string Number = TicketingPlatform.SamplePhone;

    // The ticketing platform texts a number only so many codes an hour, as it would a person's phone, and then refuses.
    private const int CodesAnHour = 5;

    private static readonly TimeSpan CodeWindow = TimeSpan.FromHours(1);

    /// <summary>An install that has seen the onboarding, on the profile of a visitor who is signed out.</summary>
    public static async Task<Phone> SignedOut(PhoneOptions? options = null) =>
        await (await Install(options)).Prepared(async phone =>
        {
            await File.WriteAllTextAsync(Path.Combine(phone.Folder, FirstScreen.OnboardingLockFile), "");
            await phone.Launch();
            await phone.WaitForScreen("Profile");
        });

    /// <summary>In the catalogue, as <see cref="Email"/> or, in a ticketing edition, as <see cref="Number"/>.</summary>
    public static async Task<Phone> SignedIn(PhoneOptions? options = null) =>
        await (await SignedOut(options)).Prepared(phone => phone.SignIn());

    [Command("Closes the onboarding if it is shown, and waits for the profile.")]
    public async Task SkipOnboarding()
    {
        await WaitInApp(() => ScreensController.MainScreenStatus == ScreenStatus.OnScreenActive);
        if (await Ask(() => ScreensController.CurrentScreen == "Onboarding"))
        {
            await Tap($"#{BarControls.RightButton}");
        }

        await WaitForScreen("Profile");
    }

    [Command("From a fresh launch: signs the sample visitor in, remembered, without going through the forms, unless the app has.")]
    public async Task SignIn()
    {
        // Remembered credentials that the start did not use, as after a link to a screen, sign in the next launch.
        await WaitInApp(() => ScreensController.MainScreenStatus == ScreenStatus.OnScreenActive);
        if (await Ask(() => MainData.user.isLoggedIn && ScreensController.CurrentScreen == "Shop"))
        {
            return;
        }

        await SkipOnboarding();
        await (Options.Configuration is null ? RememberAccount() : SignInByNumber());
        await Do(() => Stage.Load(SceneNames.Menu));
        await WaitForScreen("Shop");
    }

    private async Task RememberAccount()
    {
        if (Cloud.UserPool.Attributes(Email) is null)
        {
            Cloud.UserPool.CreateAccount(Email, Password);
        }

        await Do(() => MainData.SaveLocalCredentials(Email, Password));
    }

    /// <summary>How many more codes the platform would text to a number now.</summary>
    public int CodesLeft(string number = Number) => CodesAnHour - CodesSentWithinTheHour(number).Count;

    private List<DateTimeOffset> CodesSentWithinTheHour(string number)
    {
        var now = time.GetUtcNow();
        return [.. Cloud.Inbox.Messages
            .Where(message => message.Kind == MessageKind.Sms && message.To == number && message.Time > now - CodeWindow)
            .Select(message => message.Time).Order()];
    }

    private async Task SignInByNumber()
    {
        var earlier = Cloud.Inbox.Latest(Number);
        await Do(() => ZazuAPI.getInstance().InitFromConfig(
            null, _ => ZazuAPI.getInstance().PhoneRegisterOrSignIn(Number, _ => { })));
        await WaitUntil(() => Cloud.Inbox.Latest(Number) != earlier, "a new code");
        var code = Cloud.Inbox.Latest(Number)!.Code!;
        await Do(() =>
        {
            var (api, isDone) = (ZazuAPI.getInstance(), false);
            api.Login(Number, code,
                () => MainData.RegisterWithZazu(Number, api.accessToken, _ => MainData.LoadTours(() => isDone = true)));
            Driver.Until(() => isDone, "the sign-in by number");
        });
    }
}
