/*
 * Runs the app through two launches to check that a user who registered by phone in the first is
 * signed in by the second. RegisterAndQuit does the first launch and drops the services and the
 * log, and each test then launches again with an address that names a tour and a stop. The outcome
 * shows in the next scene and in the static state of MainData and ControlLayer.
 */
using Ostrel.App.Account;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.LocalServices;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tests.Core.Startup;

public sealed class TicketingStartTests() : StartSequenceTest("ticketing")
{
    private const string Phone = "+79001234567";

    [Fact]
    public void Stored_platform_tokens_sign_the_user_in_and_the_phone_is_recorded()
    {
        RegisterAndQuit();

        Launch("https://velmarra.example/?tourid=1&locationid=1");

        Assert.Equal(SceneNames.Tour, NextScene());
        Settle();
        Assert.Equal(Phone, Cloud.ItemOf(MainData.login)!["PhoneNumber"]);
        Assert.DoesNotContain(ZazuAPI.getInstance().accessToken, DebugFileWriter.log);
    }

    [Theory]
    [InlineData("GetClientInfo")]
    [InlineData("GetItem")]
    public void A_failure_on_the_way_ends_in_the_menu_signed_out(string operation)
    {
        RegisterAndQuit();
        // The fault is set only after the registration, which needs the cloud to answer.
        Cloud.Faults.Set(operation, new Fault(FaultKind.Fail) { Status = 400 });

        Launch("https://velmarra.example/?tourid=1&locationid=1");

        Assert.Equal((SceneNames.Menu, false, ""), (NextScene(), MainData.user.isLoggedIn, ControlLayer.user));
        Assert.DoesNotContain("Login success", Logged);
    }

    private void RegisterAndQuit()
    {
        Launch();
        Assert.Equal(SceneNames.Menu, NextScene());
        var api = ZazuAPI.getInstance();
        SLResults? result = null;
        api.PhoneRegisterOrSignIn(Phone, _ => api.Login(Phone, Cloud.Inbox.Latest(Phone)!.Code!, () =>
            MainData.RegisterWithZazu(Phone, api.accessToken, answer => result = answer)));
        // The answer comes through nested callbacks, so frames are stepped until the innermost one
        // has set the result.
        StepUntil(() => result is not null);
        Assert.Equal(SLResults.RegisterSuccess, result);
        Settle();
        MainData.logoff();
        Settle();
        Stage.Quit();
        ForgetServices();
        Logged.Clear();
    }
}
