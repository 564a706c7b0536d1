/*
 * Opens the consent dialogs of two providers straight from code, cancelling the first and letting
 * the second fail, then adds the debug registration panel to the stage. It starts from the menu
 * scene without signing in. Each dialog must be gone before the next step, as both use the same
 * control names and a tap could otherwise land on the old one.
 */
using Ostrel.App.Account;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.LocalServices;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

public sealed class ProviderDialogsWalk : GalleryWalk
{
    protected override PhoneOptions Options => PhoneOptions.Ticketing;

    protected override async Task Walk()
    {
        await Phone.WaitInApp(() => Stage.SceneName == SceneNames.Menu);
        await Phone.Settle();
        await Phone.Do(() => Provider.Google.SignIn(_ => { }));
        await Phone.WaitFor($"#{CloudControls.ConsentPerson}");
        await Shot("Consent-Google");
        await Phone.Tap($"#{CloudControls.ConsentCancel}");
        await Phone.WaitUntilGone($"#{CloudControls.ConsentDialog}");

        // Placed between the two dialogs, so that it is the second sign-in that fails once its
        // consent is given.
        Phone.Cloud.Faults.Set("ProviderSignIn", new Fault(FaultKind.Fail));
        await Phone.Do(() => Provider.Facebook.SignIn(_ => { }));
        await Phone.Tap($"#{CloudControls.ConsentPerson}");
        await Phone.Settle();
        await Phone.Tap($"#{CloudControls.ConsentContinue}");
        await Shot("Consent-Facebook-failed");
        await Phone.Tap($"#{CloudControls.ConsentCancel}");
        await Phone.WaitUntilGone($"#{CloudControls.ConsentDialog}");

        await Phone.Do(() => Stage.Add(TestInitZazu.Build()));
        await Phone.WaitFor($"#{nameof(DebugRegister)}");
        await Shot(nameof(DebugRegister));
    }
}
