/*
 * Checks signing in through social providers and by phone against the local services. A road is a
 * method that takes a callback and reports one SLResults value; Reports runs it, waits for the
 * answer and compares. The provider's dialog is replaced through Dialog.Ask, which AgreeAs sets to
 * consent as a given person. The usual path is a log-in that fails for want of an account, a
 * registration, some earned progress, a sign-out and a second log-in that must find the progress
 * again.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Tests.Cloud;
using Ostrel.LocalServices;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;
using Road = System.Action<System.Action<Ostrel.App.Cloud.SLResults>>;

namespace Ostrel.App.Tests.Core.SignIn;

public sealed class SignInRoadTests : CloudRig
{
    private const string Phone = "+79001234567";

    /// <summary>
    /// Joins the short names used in the test cases to the provider and its two roads. The user
    /// names of people without an address begin with the same short names.
    /// </summary>
    private static readonly Dictionary<string, (Provider Provider, Road LogIn, Road Register)> Roads = new()
    {
        ["vk"] = (Provider.VK, MainData.VKLogin, MainData.RegisterWithVK),
        ["fb"] = (Provider.Facebook, MainData.FacebookLogin, MainData.RegisterWithFacebook),
        ["g"] = (Provider.Google, MainData.GoogleLogin, MainData.RegisterWithGoogle),
        ["apple"] = (Provider.Apple, MainData.AppleLogin, MainData.RegisterWithApple),
    };

    /// <summary>
    /// Counts the consents given through AgreeAs, to show when a dialog was not opened again.
    /// </summary>
    private int dialogsShown;

    public SignInRoadTests()
    {
        // Apple sign-in reports SDKInitFailed on a Google device, so the shared cases need this
        // platform.
        DeviceInfo.Platform = PlatformKind.Apple;
        AgreeAs(new ProviderPerson { email = Email, firstName = "Анна", lastName = "Орлова" });
    }

    public static TheoryData<string> Providers => [.. Roads.Keys];

    [Theory]
    [InlineData("vk", true, SLTypes.VKLogin)]
    [InlineData("vk", false, SLTypes.VKLogin)]
    [InlineData("fb", true, SLTypes.FacebookLogin)]
    [InlineData("fb", false, SLTypes.FacebookLogin)]
    [InlineData("g", true, SLTypes.GoogleLogin)]
    [InlineData("g", false, SLTypes.GoogleLogin)]
    [InlineData("apple", true, SLTypes.AppleIDLogin)]
    [InlineData("apple", false, SLTypes.AppleIDLogin)]
    public void Progress_survives_a_sign_out_and_a_remembered_sign_in(string provider, bool hasEmail, SLTypes kind)
    {
        // Some of the provider's people have no real address; hasEmail chooses which kind is
        // tried.
        var person = Answer<List<ProviderPerson>?>(done => Roads[provider].Provider.ListPeople(MainData.backendConfig, done))!
            .First(one => one.email.Contains('@') == hasEmail);
        AgreeAs(person);
        Reports(SLResults.UserPoolLoginFailed, Roads[provider].LogIn);
        Reports(SLResults.RegisterSuccess, Roads[provider].Register);
        // Kept for the sign-in after the restart, which uses the name and password directly and
        // not the provider.
        var (userName, password) = (MainData.login, MainData.password);
        // Log-in and registration together opened one dialog: the registration goes on with the
        // consent given at the failed log-in.
        Assert.Equal(1, dialogsShown);
        // Without an address, the account gets a made-up one that begins with the provider's short
        // name.
        Assert.Matches(hasEmail ? $"^{person.email}$" : $"^{provider}.+-social@velmarra.example$", userName);
        Assert.Equal(person.firstName, MainData.user.Attribute(UserAttributes.Name));
        Assert.True(MainData.Credentials.hasCredentials);

        EarnProgress("1");
        SignOut();
        // The progress is gone from memory here, so what is found after the next log-in must come
        // from the cloud.
        Assert.Empty(ToursInProgress());
        Reports(SLResults.LoginSuccess, Roads[provider].LogIn);
        Settle();
        Assert.Equal(["1"], ToursInProgress());
        Assert.Equal(kind, Answer<SLTypes>(done => MainData.user.GetLoginTypeByEmail(userName, done)));

        Restart();
        Assert.True(LogIn(userName, password).Success, LogText);
        Assert.Equal(["1"], ToursInProgress());
        // Neither the password nor the md5p value stored for the account may appear in the log.
        AssertLogHoldsNoSecret(password, Services.ItemOf(userName)!["md5p"]);
    }

    [Theory]
    [MemberData(nameof(Providers))]
    public void Closing_the_dialog_reports_one_cancellation_each_time(string provider)
    {
        // Replaces the consenting dialog that the constructor set up.
        Dialog.Ask = (_, answer) => answer(Consent.Cancelled);

        // A cancelled log-in leaves no consent behind, so the registration after it is cancelled
        // as well.
        Reports(SLResults.CancelLogin, Roads[provider].LogIn);
        Reports(SLResults.CancelLogin, Roads[provider].Register);
    }

    [Theory]
    [MemberData(nameof(Providers))]
    public void An_address_used_by_e_mail_is_refused_and_its_owner_keeps_the_progress(string provider)
    {
        // The constructor's person has the same address as this e-mail account, and that makes the
        // provider's roads collide with it.
        SignInNewUser();
        EarnProgress("1");
        SignOut();

        Reports(SLResults.UserPoolLoginFailed, Roads[provider].LogIn);
        Reports(SLResults.CreateUserException, Roads[provider].Register);
        // The refused registration must not have changed the kind of the account.
        Assert.Equal(SLTypes.EmailLogin, Answer<SLTypes>(done => MainData.user.GetLoginTypeByEmail(MainData.login, done)));
        SignOut();

        Assert.True(LogIn().Success, LogText);
        Assert.Equal(["1"], ToursInProgress());
    }

    [Theory]
    [MemberData(nameof(Providers))]
    public void A_registration_whose_log_in_fails_still_keeps_the_password(string provider)
    {
        // The fault is armed by a log line, so it hits the log-in that follows the sign-up. If the
        // text of that line changes, the fault is never set and the registration succeeds, which
        // fails the next check.
        Log.Written += FailTheLogInAfterSignUp;
        Reports(SLResults.AuthException, Roads[provider].Register);

        // The restart clears what the process remembers, so this log-in depends on what the
        // registration stored despite its failure.
        Restart();
        Reports(SLResults.LoginSuccess, Roads[provider].LogIn);

        void FailTheLogInAfterSignUp(string line, string stackTrace, LogType type)
        {
            if (line == "Register")
            {
                // The handler removes itself first, so a later line with the same text cannot arm
                // the fault again.
                Log.Written -= FailTheLogInAfterSignUp;
                Services.Faults.Set("InitiateAuth", new Fault(FaultKind.Fail) { Times = 1 });
            }
        }
    }

    [Theory]
    [InlineData("g", "GetId", FaultKind.Fail)]
    [InlineData("apple", "GetItem", FaultKind.Fail)]
    [InlineData("fb", "DescribeTable", FaultKind.Break)]
    [InlineData("vk", "CheckVKTokenNew", FaultKind.Garbage)]
    [InlineData("vk", "VkProfile", FaultKind.Fail)]
    public void No_account_is_made_while_a_service_that_it_needs_fails(string provider, string operation, FaultKind fault)
    {
        // The cases break the identity, the table and the provider's checks in turn. An account
        // made before one of them had answered would still be in the pool at the end.
        Services.Faults.Set(operation, new Fault(fault));

        Reports(SLResults.Other, Roads[provider].Register);
        Assert.Null(Services.UserPool.Attributes(Email));
    }

    [Fact]
    public void Apple_needs_an_Apple_phone_and_forgets_a_revoked_user()
    {
        Reports(SLResults.RegisterSuccess, MainData.RegisterWithApple);
        Assert.Equal(Email, Preferences.GetString(MainData.AppleUserEmailKey));
        MainData.appleAuthManager!.NotifyRevoked("revoked");
        // The revocation is handled later than the call that announces it, so the test waits for
        // the key to go.
        Until(() => !Preferences.Has(MainData.AppleUserEmailKey));

        DeviceInfo.Platform = PlatformKind.Google;
        Reports(SLResults.SDKInitFailed, MainData.AppleLogin);
    }

    [Fact]
    public void A_phone_user_registers_and_finds_the_progress_after_a_restart()
    {
        var platform = ZazuAPI.getInstance();
        platform.Init(42, 7, -1, null, null, Services.Origin + "/zazu");
        // This sends a code to the phone; the next line takes the latest one from the inbox and
        // signs in with it, which yields the access token.
        Succeeds(done => platform.PhoneRegisterOrSignIn(Phone, _ => done(true), _ => done(false)));
        Succeeds(done => platform.Login(Phone, Services.Inbox.Latest(Phone)!.Code!, () => done(true), _ => done(false)));

        Reports(SLResults.UserPoolLoginFailed, done => MainData.ZazuLogin(Phone, platform.accessToken, done));
        // A token that the service did not issue is refused before the real one registers the same
        // phone.
        Reports(SLResults.Other, done => MainData.RegisterWithZazu(Phone, "forged", done));
        Reports(SLResults.RegisterSuccess, done => MainData.RegisterWithZazu(Phone, platform.accessToken, done));
        Assert.Equal(Phone, MainData.user.Attribute(UserAttributes.Phone));
        EarnProgress("1");
        SignOut();

        Restart();
        // Init hands over a token of its own accord after the restart, so no second code is
        // needed.
        var token = Answer<string>(done => platform.Init(42, 7, -1, done, error => done(error.Message), platform.basePath));
        Reports(SLResults.LoginSuccess, done => MainData.ZazuLogin(Phone, token, done));
        Assert.True(MainData.Credentials.hasCredentials);
        // Forces a refresh at once, to show that the restored session can be renewed.
        Succeeds(done => MainData.user.RefreshToken(done, now: true));
        Assert.Equal(["1"], ToursInProgress());
        AssertLogHoldsNoSecret(token, MainData.password);
    }

    /// <summary>
    /// The log goes into the failure message because the result value alone does not tell which
    /// service call went wrong.
    /// </summary>
    private void Reports(SLResults expected, Road road)
    {
        var result = Answer(road);
        Assert.True(result == expected, $"{result} instead of {expected}. The log:\n{LogText}");
    }

    private void AgreeAs(ProviderPerson person) => Dialog.Ask = (provider, answer) =>
    {
        dialogsShown++;
        provider.Authorize(MainData.backendConfig, person, answer);
    };
}
