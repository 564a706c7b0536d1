/*
 * Signs in by phone number on an Apple phone, with pictures of a number that is too short, a wrong
 * code and a sign-up that fails in the cloud.
 */
using Ostrel.App.Core;
using Ostrel.Platform.Devices;

namespace Ostrel.Dev;

public sealed class PhoneSignInWalk : GalleryWalk
{
    protected override PhoneOptions Options => PhoneOptions.Ticketing with { Platform = PlatformKind.Apple };

    protected override async Task Walk()
    {
        await Phone.SkipOnboarding();
        await Phone.EnterLogin("12");
        await Shot("Preregistration-phone");
        await Phone.Submit($"#{SignInControls.Email}", Phone.Number);
        await Screen("PreregistrationCode");
        await Phone.Tap($"#{SignInControls.AdditionalButton}");
        var code = (await Phone.WaitForMessage(Phone.Number)).Code!;
        await Phone.Submit($"#{SignInControls.CodeInput}", "1234");
        await Shot("PreregistrationCode-wrong");
        // Set only after the wrong code has been tried, and for one call, so that it meets the
        // code from the message.
        Phone.Fault("SignUp", times: 1);
        await Phone.Submit($"#{SignInControls.CodeInput}", code);
        await Shot("PreregistrationCode-failed");
    }
}
