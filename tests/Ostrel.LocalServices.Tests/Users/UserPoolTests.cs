/*
 * Tests the local user pool by sending it the operations an app would: sign-up, sign-in, token
 * refresh, resets and changes of password or address. Pool sends one operation by name, and the
 * answer's Error is null when it succeeded. Clock.Ahead sets how far the service's time runs ahead
 * of the real one, so that expiry and limits are tested without waiting; it is set anew, not added
 * to. Tries count up within a test, so the order and number of calls matter.
 */
using System.Net;

namespace Ostrel.LocalServices.Tests.Users;

public sealed class UserPoolTests : CloudTest
{
    [Fact]
    public async Task An_account_signs_in_once_its_mailed_link_is_opened()
    {
        Assert.DoesNotContain("<Found>", (await Probe()).Text);
        await Pool("SignUp", new { Username = Email, Password });
        var link = Cloud.Inbox.Latest(Email)!.Link!;

        // The account is found as soon as it is signed up, before its address is confirmed. The
        // probe tells this from the reply's text, as its password "*" is not the account's.
        Assert.Contains("<Found>", (await Probe()).Text);
        // A changed link must be refused and must also leave the account unconfirmed, which the
        // next sign-in shows.
        Assert.Equal(HttpStatusCode.BadRequest, (await Get(link + "0")).Status);
        Assert.Equal("User is not confirmed.", (await LogIn())["message"]);

        Assert.Contains("Your e-mail is confirmed", (await Get(link)).Text);
        Assert.Equal(HttpStatusCode.OK, (await Get(link)).Status);
        Assert.Null((await LogIn()).Error);
        Assert.Equal("NotAuthorizedException", (await LogIn(password: "sea124")).Error);
        // Names that differ only in case are one account, so the capitals are refused as taken.
        var twin = await Pool("SignUp", new { Username = Email.ToUpperInvariant(), Password });
        Assert.Equal("UsernameExistsException", twin.Error);

        Task<Answer> Probe() => Pool("InitiateAuth", new
        {
            AuthFlow = "USER_PASSWORD_AUTH",
            AuthParameters = new { USERNAME = Email, PASSWORD = "*" },
            ClientMetadata = new { checkUser = Email },
        });
    }

    [Fact]
    public async Task Tokens_expire_refresh_and_end_with_a_sign_out()
    {
        // Makes a token half an hour in the future and then sets the clock back: a token whose
        // time has not yet come is refused like an expired one.
        Clock.Ahead = TimeSpan.FromMinutes(30);
        var early = await SignedIn("early@post.example");
        Clock.Ahead = TimeSpan.Zero;
        Assert.Equal("NotAuthorizedException", (await GetUser(early["AccessToken"])).Error);

        var tokens = await SignedIn();
        // An ID token does not pass for an access token, though the same sign-in gave both, and
        // neither does an access token whose last four characters are changed.
        Assert.NotNull((await GetUser(tokens["IdToken"])).Error);
        Assert.NotNull((await GetUser(tokens["AccessToken"][..^4] + "AAAA")).Error);

        // After 61 minutes the access token has run out but the refresh token still brings a new
        // one.
        Clock.Ahead = TimeSpan.FromMinutes(61);
        Assert.NotNull((await GetUser(tokens["AccessToken"])).Error);
        var fresh = (await Refresh()).Member("AuthenticationResult")["AccessToken"];
        Assert.Null((await GetUser(fresh)).Error);

        // The fresh token has most of its time left, so its refusal comes from the sign-out, which
        // ends the refresh token too.
        await Pool("GlobalSignOut", new { AccessToken = fresh });
        Assert.NotNull((await GetUser(fresh)).Error);
        Assert.NotNull((await Refresh()).Error);

        Task<Answer> GetUser(string token) => Pool("GetUser", new { AccessToken = token });

        Task<Answer> Refresh() => Pool(
            "InitiateAuth",
            new { AuthFlow = "REFRESH_TOKEN_AUTH", AuthParameters = new { REFRESH_TOKEN = tokens["RefreshToken"] } });
    }

    [Fact]
    public async Task A_reset_code_works_once_and_new_codes_bring_no_new_guesses()
    {
        await SignedIn();
        await Forgot();
        for (var guess = 0; guess < 5; guess++)
        {
            Assert.Equal("CodeMismatchException", (await Reset("guess")).Error);
        }

        // After five wrong guesses even the right code is refused. Asking for a new code succeeds
        // but does not reset the count, or each letter would bring five more guesses.
        Assert.Equal("LimitExceededException", (await Reset(CodeSentTo(Email))).Error);
        Assert.Null((await Forgot()).Error);
        Assert.Equal("LimitExceededException", (await Reset(CodeSentTo(Email))).Error);

        // The wait lifts the limit on guesses, while a code mailed before it still works. That use
        // spends the code, so the second try finds it expired.
        Clock.Ahead = TimeSpan.FromMinutes(16);
        Assert.Null((await Reset(CodeSentTo(Email))).Error);
        Assert.Equal("ExpiredCodeException", (await Reset(CodeSentTo(Email))).Error);
        Assert.Null((await LogIn(password: "new456")).Error);

        // Starts at 2 because two letters were already asked for above. These three make five, and
        // the sixth is refused.
        for (var letter = 2; letter < 5; letter++)
        {
            Assert.Null((await Forgot()).Error);
        }

        Assert.Equal("LimitExceededException", (await Forgot()).Error);
        // The first two letters are now 61 minutes old and the last three 45, which is enough for
        // another to be sent.
        Clock.Ahead = TimeSpan.FromMinutes(61);
        Assert.Null((await Forgot()).Error);

        Task<Answer> Forgot() => Pool("ForgotPassword", new { Username = Email });

        Task<Answer> Reset(string code) =>
            Pool("ConfirmForgotPassword", new { Username = Email, ConfirmationCode = code, Password = "new456" });
    }

    [Fact]
    public async Task Passwords_cannot_be_guessed_and_an_unknown_name_answers_as_a_wrong_password_does()
    {
        await SignedIn();
        (string Operation, Func<string, object> Body)[] asked =
        [
            ("InitiateAuth", name =>
                new { AuthFlow = "USER_PASSWORD_AUTH", AuthParameters = new { USERNAME = name, PASSWORD = "guess1" } }),
            ("ForgotPassword", name => new { Username = name }),
            ("ConfirmForgotPassword", name => new { Username = name, ConfirmationCode = "123456", Password = "new456" }),
        ];
        // Compares whole replies, since any difference would tell a stranger which addresses have
        // accounts. ForgotPassword comes before ConfirmForgotPassword so that the real account has
        // a code waiting when the wrong one is tried.
        foreach (var (operation, body) in asked)
        {
            Assert.Equal((await Pool(operation, body(Email))).Text, (await Pool(operation, body("nobody@post.example"))).Text);
        }

        // The comparison above already spent one wrong password on this account, so four more make
        // five. The next try is refused even with the right password, and writing the name in
        // capitals does not get round the count.
        for (var guess = 0; guess < 4; guess++)
        {
            Assert.Equal("Incorrect username or password.", (await LogIn(password: "guess1"))["message"]);
        }

        Assert.Equal("Password attempts exceeded", (await LogIn())["message"]);
        Assert.Equal("Password attempts exceeded", (await LogIn(Email.ToUpperInvariant()))["message"]);
        Clock.Ahead = TimeSpan.FromMinutes(16);
        Assert.Null((await LogIn()).Error);
    }

    [Fact]
    public async Task A_new_password_signs_out_every_other_device_and_a_reset_signs_out_all()
    {
        // Two sign-ins to one account stand for two devices. The password is changed with the
        // owner's token, so only the owner's session lives on.
        var thief = await SignedIn();
        var owner = (await LogIn()).Member("AuthenticationResult");

        Assert.Null((await ChangePassword(owner["AccessToken"], Password, "new456")).Error);
        Assert.Equal("NotAuthorizedException", (await Refresh(thief)).Error);
        Assert.Equal("NotAuthorizedException", (await Pool("GetUser", new { AccessToken = thief["AccessToken"] })).Error);
        Assert.Null((await Refresh(owner)).Error);

        await Pool("ForgotPassword", new { Username = Email });
        var code = CodeSentTo(Email);
        await Pool("ConfirmForgotPassword", new { Username = Email, ConfirmationCode = code, Password = "new789" });
        // A reset is made with a mailed code and no token, so there is no session to spare and the
        // owner's ends as well.
        Assert.Equal("NotAuthorizedException", (await Refresh(owner)).Error);
        Assert.Null((await LogIn(password: "new789")).Error);

        Task<Answer> Refresh(Answer tokens) => Pool(
            "InitiateAuth",
            new { AuthFlow = "REFRESH_TOKEN_AUTH", AuthParameters = new { REFRESH_TOKEN = tokens["RefreshToken"] } });
    }

    [Fact]
    public async Task A_password_change_needs_the_old_password_and_is_limited()
    {
        var token = (await SignedIn())["AccessToken"];
        for (var attempt = 0; attempt < 5; attempt++)
        {
            Assert.Equal("InvalidPasswordException", (await Change("wrong1")).Error);
        }

        // The right old password is refused too once five wrong ones have been tried. The same
        // access token is used after the wait, so it must outlast those 16 minutes.
        Assert.Equal("LimitExceededException", (await Change(Password)).Error);
        Clock.Ahead = TimeSpan.FromMinutes(16);
        Assert.Null((await Change(Password)).Error);
        Assert.Null((await LogIn(password: "new456")).Error);

        Task<Answer> Change(string old) => ChangePassword(token, old, "new456");
    }

    [Fact]
    public async Task After_an_address_change_both_names_sign_in()
    {
        const string NewEmail = "new@post.example";
        var token = (await SignedIn())["AccessToken"];
        await SignedIn("taken@post.example");

        // A user may not set this attribute on their own account, and may not take an address that
        // another account signs in with.
        Assert.Equal("NotAuthorizedException", (await Update("custom:isTester", "Yes")).Error);
        Assert.Equal("AliasExistsException", (await Update("email", "taken@post.example")).Error);
        await Update("email", NewEmail);
        // The new address is stored at once but counts as unverified until the code sent to it
        // comes back. The account is still found by its first name.
        Assert.Equal("false", Cloud.UserPool.Attributes(Email)!["email_verified"]);
        await Pool("VerifyUserAttribute", new { AccessToken = token, AttributeName = "email", Code = CodeSentTo(NewEmail) });

        Assert.Equal("true", Cloud.UserPool.Attributes(Email)!["email_verified"]);
        Assert.Null((await LogIn(Email)).Error);
        Assert.Null((await LogIn(NewEmail)).Error);

        Task<Answer> Update(string name, string value) => Pool(
            "UpdateUserAttributes", new { AccessToken = token, UserAttributes = new[] { new { Name = name, Value = value } } });
    }

    [Fact]
    public async Task An_address_that_is_not_proved_neither_signs_in_nor_keeps_its_owner_out()
    {
        const string Victim = "victim@post.example";
        var token = (await SignedIn())["AccessToken"];
        var change = new { AccessToken = token, UserAttributes = new[] { new { Name = "email", Value = Victim } } };
        await Pool("UpdateUserAttributes", change);
        var code = CodeSentTo(Victim);

        // The password is right for the account that asked for the address, so the refusal shows
        // that an unproved address is no name to sign in with.
        Assert.Equal("NotAuthorizedException", (await LogIn(Victim)).Error);
        Assert.Null((await Pool("SignUp", new { Username = Victim, Password })).Error);
        // The code is the one that was sent, but the address has since been taken by a sign-up, so
        // proving it now comes too late.
        var verify = await Pool("VerifyUserAttribute", new { AccessToken = token, AttributeName = "email", Code = code });
        Assert.Equal("AliasExistsException", verify.Error);

        Assert.Null((await LogIn(Email)).Error);
        await Pool("ForgotPassword", new { Username = Email });
        // The reset code goes to the address that was proved, not to the one still waiting.
        Assert.Contains(Cloud.Inbox.Messages, letter => letter.To == Email && letter.Code is not null);
    }

    [Fact]
    public async Task A_slow_password_check_holds_up_no_other_request()
    {
        const string Slow = "slow@post.example";
        Cloud.UserPool.CreateAccount(Slow, Password);
        var other = await SignedIn();
        var checking = new TaskCompletionSource();
        var release = new TaskCompletionSource();
        // Stops the slow account's check in the middle by blocking its thread, as a costly hash
        // would. A lock held during the check would then stop the other requests as well. It is
        // set after the other account has signed in.
        Cloud.UserPool.CheckingPassword = name =>
        {
            if (name == Slow)
            {
                checking.TrySetResult();
                release.Task.Wait();
            }
        };

        var slow = LogIn(Slow);
        try
        {
            // Waits until the check has really begun, as otherwise the other requests could finish
            // before it and prove nothing.
            await checking.Task;
            var meanwhile = Task.WhenAll(
                LogIn(),
                Pool("GetUser", new { AccessToken = other["AccessToken"] }),
                Pool("SignUp", new { Username = "new@post.example", Password }));
            Assert.All(await meanwhile.WaitAsync(TimeSpan.FromSeconds(30)), answer => Assert.Null(answer.Error));
        }
        finally
        {
            // Runs even when the others time out or fail, or the blocked sign-in would never end.
            release.SetResult();
        }

        Assert.Null((await slow).Error);
    }

    [Fact]
    public async Task Wrong_tries_are_swept_away_once_they_count_no_more()
    {
        for (var name = 0; name < 3; name++)
        {
            await LogIn($"nobody{name}@post.example", "wrong1");
        }

        // Tries are recorded for names without an account too.
        Assert.Equal(3, Tried().Count);
        Clock.Ahead = TimeSpan.FromMinutes(16);
        // One more wrong try, made after the old ones have lapsed, leaves only its own record.
        await LogIn("somebody@post.example", "wrong1");

        Assert.Equal(["somebody@post.example"], Tried());

        // Reads the stored records, since replies would be the same whether old tries were deleted
        // or merely ignored.
        List<string> Tried() => Cloud.Context.Database.Query("SELECT key FROM documents WHERE kind = 'wrong password'");
    }

    private Task<Answer> ChangePassword(string token, string old, string proposed) =>
        Pool("ChangePassword", new { AccessToken = token, PreviousPassword = old, ProposedPassword = proposed });
}
