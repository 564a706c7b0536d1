/*
 * Takes the user from one input field or a provider's button to the next step of signing in.
 * ButtonNext checks the field and goes by phone or by e-mail, depending on HasTicketing; the
 * provider buttons go through SocialSignIn and then the remember question. Each road first
 * disables the screen, and must end in Stay, in a change of screen or in CloseOverlay, or the user
 * would be stuck.
 */
using System.Collections;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>The door to an account: an e-mail address or, in a ticketing edition, a phone number; or a provider.</summary>
public sealed class UI_Preregistration : ScreenBase
{
    public override string ScreenTag => AccountScreens.Preregistration;
    public override string Name => "";
    public override ScreenPosition Position => ScreenPosition.AboveAll;
    public override ScreenInterfaceInterraction Interraction => ScreenInterfaceInterraction.OutOfWrapper;
    public override char RightIcon => Glyph.Close;

    public UI_InputField_ErrorHandler Email { get; set; } = null!;

    public OstrelButton MainButton { get; set; } = null!;

    public SceneObject AppleIcon { get; set; } = null!;

    public SceneObject GoogleIcon { get; set; } = null!;

    public UI_LogIn_RememberQuestion RememberMe { get; set; } = null!;

    public void ButtonNext()
    {
        if (!MayAct())
            return;
        ScreenController.ChangeStatus(ScreenStatus.OnScreenDisabled);
        // The edition picks the test as well as the road: with ticketing an e-mail address fails
        // HoldsPhone and the user stays here.
        if (MainData.config.HasTicketing ? !Email.HoldsPhone() : !Email.HoldsEmail())
            Stay();
        else if (MainData.config.HasTicketing)
            SignInByPhone();
        else
            CheckEmail(Email.Text.Trim());
    }

    public void LogInVk() => SignInWith(SocialProvider.Vk);

    public void LogInFacebook() => SignInWith(SocialProvider.Facebook);

    public void LogInGoogle() => SignInWith(SocialProvider.Google);

    public void LoginApple() => SignInWith(SocialProvider.Apple);

    public override void TopBumper_RightButton_Click() => ClosePreregistration();

    public void ClosePreregistration()
    {
        if (IsActive)
            CloseOverlay();
        else
            Log.Info("Screen is not Active right now!");
    }

    protected override void OnStarting()
    {
        AppleIcon.Active = AppleAuthManager.IsCurrentPlatformSupported;
        // One of the two icons shows, not both: Google's appears just where Apple's sign-in is
        // unsupported.
        GoogleIcon.Active = !AppleIcon.Active;
        RememberMe.Owner.Active = false;
    }

    protected override void OnAppearing() => Email.TrackedFeild.Focus();

    /// <summary>
    /// Undoes what a road did at its start, so that the user can try again.
    /// </summary>
    private void Stay()
    {
        UI_LoadingManager.DeactivateLoading();
        ScreenController.ChangeStatus(ScreenStatus.OnScreenActive);
    }

    private void CheckEmail(string address)
    {
        UI_LoadingManager.ActivateWithTerm("Loading_CheckEmail");
        MainManager.SetLogin(address);
        MainData.user.CheckUser(address, (isKnown, _) =>
        {
            // The screen is released before the connection is looked at, so a lost connection
            // leaves it usable; Fade below then applies only when the next scene was asked for.
            Stay();
            if (UI_Massage_PassFailed.ConnectionLost)
                return;
            SignInEvents.Record(isKnown ? "login - clicks login" : "signup - clicks signup", SignInEvents.Email);
            if (isKnown)
                MainManager.LoadLogInScene(this);
            else
                MainManager.LoadEmainRegistrationScene(this);
            ScreenController.ChangeStatus(ScreenStatus.Fade);
        });
    }

    private void SignInByPhone()
    {
        if (!PhoneSignIn.IsOnline())
        {
            Stay();
            return;
        }
        UI_LoadingManager.ActivateLoading("");
        // With a token the stored tokens are tried first; if initialising yields none, the second
        // callback sends the user to the code screen.
        ZazuAPI.getInstance().InitFromConfig(token => PhoneSignIn.WithStoredTokens(token, OnPhoneSignInEnded), _ => AskForCode());
    }

    private void OnPhoneSignInEnded(bool isSignedIn)
    {
        if (isSignedIn)
        {
            CloseOverlay();
            AccountScreens.OpenShop();
            return;
        }
        Stay();
        PhoneSignIn.ShowFailure();
    }

    private void AskForCode()
    {
        UI_LoadingManager.DeactivateLoading();
        ScreenController.ChangeStatus(ScreenStatus.Fade);
        // The number must travel under PhoneKey, because the code screen throws when it reads a
        // phone that was not passed.
        ScreensController.ChangeMainScreenWithParameters(
            AccountScreens.PreregistrationCode, AnimationJoint.none, 0, (UI_Preregistration_code.PhoneKey, Email.Text.Trim()));
    }

    private void SignInWith(SocialProvider provider)
    {
        if (!IsActive)
            return;
        // Set before the provider starts, and lifted by Stay when the attempt is given up.
        ScreenController.ChangeStatus(ScreenStatus.OnScreenDisabled);
        UI_LoadingManager.ActivateLoading("");
        new SocialSignIn(provider, onSignedIn: () => StartRoutine(RememberQuestion()), onGivenUp: Stay).Run();
    }

    private IEnumerator RememberQuestion()
    {
        // The loading cover goes away for the question and returns below while the tours load.
        UI_LoadingManager.DeactivateLoading();
        // Empty credentials skip only the question; the sign-in itself still goes on to the shop.
        if (string.IsNullOrEmpty(MainData.login) || string.IsNullOrEmpty(MainData.password))
            Log.Error("Login or password are empty!");
        else
            yield return RememberMe.Ask(MainData.login, MainData.password);

        // "Shop" may be the main screen already, and then no change would give it the top bar back.
        CloseOverlay();
        UI_LoadingManager.ActivateLoading("");
        MainData.LoadTours(AccountScreens.OpenShop);
    }
}
