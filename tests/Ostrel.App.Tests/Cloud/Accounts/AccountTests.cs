/*
 * Checks what signing in and out, token refreshes and attribute changes do to the session held in
 * MainData. Accounts are made directly in the local user pool, and operations run through the
 * rig's LogIn, Succeeds and Fails, which step frames until the callback answers. Failures are
 * brought about with Services.Faults or by switching Network.IsReachable off. The results are read
 * from MainData, from the basket, or from the number of requests the services received.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Tickets;
using Ostrel.LocalServices;
using Ostrel.Platform.Net;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tests.Cloud.Accounts;

public sealed class AccountTests : CloudRig
{
    [Fact]
    public void Signing_out_leaves_nothing_for_the_next_user()
    {
        Services.UserPool.CreateAccount(Email, Password);
        Services.UserPool.SetTester(Email, true);
        LogIn();
        Assert.Equal("Yes", MainData.user.Attribute(UserAttributes.IsTester));
        Assert.True(MainData.Credentials.hasCredentials);
        ZazuServices.Instance.AddTicket(new TicketOrder(1, 2, "Морской музей", 350));
        // The server's part of the sign-out fails here, yet everything held locally must still be
        // cleared.
        Services.Faults.Set("GlobalSignOut", new Fault(FaultKind.Fail));

        SignOut();
        Settle();

        Assert.False(MainData.user.isLoggedIn);
        Assert.Empty(MainData.user.userProps);
        Assert.All([MainData.user.userID, MainData.login, MainData.password, MainData.idToken], Assert.Empty);
        Assert.False(MainData.Credentials.hasCredentials);
        Assert.Equal((0, 0), (ZazuServices.Instance.Price, ZazuServices.Instance.OrderList?.Count ?? 0));
    }

    [Fact]
    public void A_basket_filled_before_a_first_sign_in_is_kept_and_another_account_finds_it_empty()
    {
        const string other = "vera@example.org";
        Services.UserPool.CreateAccount(Email, Password);
        Services.UserPool.CreateAccount(other, Password);
        ZazuServices.Instance.AddTicket(new TicketOrder(1, 1, "Морской музей", 350));

        Assert.True(LogIn().Success, LogText);
        Assert.Equal(350, ZazuServices.Instance.Price);
        // The second account signs in without a sign-out in between, so the change of user alone
        // has to empty the basket.
        Assert.True(LogIn(other).Success, LogText);
        Assert.Equal(0, ZazuServices.Instance.Price);
    }

    [Theory]
    [InlineData(FaultKind.Fail)]
    [InlineData(FaultKind.Garbage)]
    [InlineData(FaultKind.Break)]
    [InlineData(FaultKind.Hang)]
    public void A_broken_pool_fails_a_log_in_with_a_message_and_keeps_the_session(FaultKind fault)
    {
        SignInNewUser();
        // A hanging pool gives no answer, so the operation has to give up by itself, well before
        // the rig's 60-second limit.
        MainData.user.Patience = TimeSpan.FromSeconds(1);
        Services.Faults.Set("UserPool", new Fault(fault));

        // Failure alone is not enough: the user must also get a message that is not empty.
        Assert.True(LogIn() is (false, { Length: > 0 }));
        Fails(MainData.user.GetUser);
        Assert.True(MainData.user.isLoggedIn);
        Assert.Equal(Email, MainData.user.Attribute(UserAttributes.Email));
    }

    [Fact]
    public void Operations_that_need_a_token_fail_without_one()
    {
        Fails(MainData.user.GetUser);
        Fails(MainData.user.DeleteUser);
        Fails(done => MainData.user.VerifyAttr("email", "123456", done));
        Fails(done => MainData.user.UpdateUserAttribute("name", "Anna", done));
        Assert.NotNull(Answer<CloudException?>(done => MainData.user.ChangePassword("a", "b", (_, error) => done(error))));
        // The calls have to be refused locally, before a request is sent.
        Assert.Equal(0, Services.Requests.Count("UserPool"));
    }

    [Fact]
    public void Without_a_network_a_request_says_so_and_raises_the_event()
    {
        Services.UserPool.CreateAccount(Email, Password);
        // The same check succeeds while the network is up, so its failure below is due to the
        // network alone.
        Succeeds(done => MainData.user.CheckUser(Email, (exists, _) => done(exists)));
        var raised = 0;
        // A named local function gives equal delegates each time, so the later -= removes the
        // handler that += added.
        void Count() => raised++;
        CloudRequests.NoInternet += Count;
        Network.IsReachable = false;

        Assert.Equal((false, "Network Unavailable"), LogIn());
        Fails(done => MainData.user.CheckUser(Email, (exists, _) => done(exists)));
        CloudRequests.NoInternet -= Count;
        // One for the log-in and one for the user check.
        Assert.Equal(2, raised);
    }

    [Theory]
    [InlineData(11, 0)]
    [InlineData(9, 1)]
    public void Tokens_are_refreshed_once_in_their_last_ten_minutes(int minutesLeft, int refreshes)
    {
        // With 11 minutes left the token is outside the ten-minute window and nothing is sent;
        // with 9 it is inside, and the two calls below must share one request.
        Services.UserPool.TokenLifetime = TimeSpan.FromMinutes(minutesLeft);
        SignInNewUser();
        // Signing in sends requests too, and these must not be counted as refreshes.
        Services.Requests.Clear();

        Succeeds(done =>
        {
            MainData.user.RefreshToken(_ => { });
            MainData.user.RefreshToken(done);
        });

        Assert.Equal(refreshes, Services.Requests.Count("InitiateAuth"));
    }

    [Fact]
    public void A_refresh_answered_after_the_sign_out_does_not_sign_in_again()
    {
        SignInNewUser();
        Action? lateAnswer = null;
        Fails(done =>
        {
            MainData.user.RefreshToken((fresh, _) => done(fresh), now: true);
            // No frame runs during this wait. The answer is taken off the main-thread queue by
            // hand and held back until the sign-out is done, when it is delivered late.
            SpinWait.SpinUntil(() => VodazuGameObject.ExecuteOnMainThread.TryDequeue(out lateAnswer), TimeLimit);
            SignOut();
            lateAnswer!();
        });

        Assert.False(MainData.user.isLoggedIn);
        Assert.Empty(MainData.idToken);
    }

    [Fact]
    public void The_refresher_tries_every_second_while_offline_without_bothering_the_user()
    {
        SignInNewUser();
        var raised = 0;
        void Count() => raised++;
        CloudRequests.NoInternet += Count;
        Network.IsReachable = false;

        Stage.Find<TokenRefresher>()!.StartRefreshing();
        // The first try comes after 60 seconds, and those at about 60, 61, 62 and 63 fail, each
        // logging a wait of 1. Once the network is back the next try succeeds and logs 2700
        // seconds, which is 45 minutes.
        PassSeconds(63.5);
        Network.IsReachable = true;
        PassSeconds(5);
        CloudRequests.NoInternet -= Count;

        var waits = LogText.Split('\n').Where(line => line.StartsWith("Refresh token waitTime"))
            .Select(line => line.Split(' ')[^1]);
        Assert.Matches("^60( 1){4,} 2700$", string.Join(' ', waits));
        // Unlike a request made by the user, a failed background refresh must not raise
        // NoInternet.
        Assert.Equal(0, raised);
    }

    [Fact]
    public void A_new_address_is_verified_and_renews_the_escrow()
    {
        SignInNewUser();

        Succeeds(done => MainData.user.UpdateUserAttribute(UserAttributes.Email, "new@example.org", done));
        Assert.Equal(new AbstractUserAttributeType("email", "new@example.org"), MainData.user.userProps[^1]);
        Succeeds(done => MainData.user.VerifyAttr("email", Services.Inbox.Latest("new@example.org")!.Code!, done));
        // The stored item may be updated only after the verification has answered, so pending work
        // is finished before the check.
        Settle();

        // The item is still found under the old address, while its Username has become the new
        // one.
        Assert.Equal("new@example.org", Services.ItemOf(Email)!["Username"]);
    }

    /// <summary>
    /// The reply must be a quoted name in the exact case; a name in lower case, a bare number and
    /// null all count as an error.
    /// </summary>
    [Theory]
    [InlineData("\"GoogleLogin\"", SLTypes.GoogleLogin)]
    [InlineData("", SLTypes.OtherLogin)]
    [InlineData("\"googlelogin\"", SLTypes.ErrorLogin)]
    [InlineData("3", SLTypes.ErrorLogin)]
    [InlineData(null, SLTypes.ErrorLogin)]
    public void The_kind_of_a_sign_in_is_read_by_its_exact_name(string? reply, SLTypes kind) =>
        Assert.Equal(kind, AWSUser.ReadLoginType(reply));
}
