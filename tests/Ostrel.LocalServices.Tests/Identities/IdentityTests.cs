/*
 * Exercises how provider tokens, pool accounts and identities are tied together, through real
 * requests to the local services. A test obtains a token from a provider's authorize address,
 * hands it to a sign-up, to GetId or to an exchange function, and compares the IdentityId values
 * that come back. SignUp carries the provider token in the client metadata, and IdentityOfAccount
 * logs the account in to learn which identity its own token leads to. Refusals are told apart by
 * error name, so a test fails if a request is turned down for another reason.
 */
namespace Ostrel.LocalServices.Tests.Identities;

public sealed class IdentityTests : CloudTest
{
    private const string OpenIdKey = "cognito-identity.amazonaws.com";

    [Theory]
    [InlineData("google", "accounts.google.com", "GoogleLogin")]
    [InlineData("apple", "appleid.apple.com", "AppleIDLogin")]
    [InlineData("facebook", "graph.facebook.com", "FacebookLogin")]
    public async Task A_provider_and_the_account_that_it_vouched_for_share_one_identity(string provider, string key, string kind)
    {
        // The identity is asked for before any account exists. The later match therefore shows
        // that sign-up joined the account to the identity already issued, instead of making a
        // second one.
        var token = (await Post($"/providers/{provider}/authorize", new { email = Email }))["token"];
        var identity = (await GetId(new() { [key] = token }))["IdentityId"];

        // The token speaks for Email, so signing up under another address must fail, and that
        // failure must not use the token up for the next line.
        Assert.NotNull((await SignUp("someone.else@post.example", token)).Error);
        await SignUp(Email, token);

        Assert.Equal(identity, await IdentityOfAccount(Email));
        // The function replies with a JSON string, so the expected text includes its quotes:
        // google gives "GoogleLogin" with them.
        Assert.Equal($"\"{kind}\"", (await Invoke("getLoginType", new { username = Email })).Text);
    }

    [Fact]
    public async Task Vk_and_phone_tokens_are_exchanged_for_the_identity_of_their_accounts()
    {
        var vk = await Post("/providers/vk/authorize", new { email = Email, shareEmail = false });
        await Check("CheckVKTokenNew", vk["token"], $"vk{vk["userId"]}-social@velmarra.example");
        await Check("checkZazuToken", (await PhoneSignIn())["access_token"], $"zazu{Phone}-social@velmarra.example");

        // A failing function still answers with a success status and marks the failure in a
        // header, so both halves are asserted.
        var refused = await Invoke("checkZazuToken", new { token = vk["token"] });
        Assert.True(refused.Response.IsSuccessStatusCode && refused.Response.Headers.Contains("X-Amz-Function-Error"));

        // Signs up first so that there is an account to compare with. The granted identity must be
        // that account's, and the granted token, presented under OpenIdKey, must lead back to the
        // same identity.
        async Task Check(string function, string token, string userName)
        {
            await SignUp(userName, token);
            var grant = await Invoke(function, new { token, identityId = "", cognitoToken = "" });
            Assert.Equal(await IdentityOfAccount(userName), grant["IdentityId"]);
            Assert.Equal(grant["IdentityId"], (await GetId(new() { [OpenIdKey] = grant["Token"] }))["IdentityId"]);
        }
    }

    [Fact]
    public async Task A_leftover_provider_token_does_not_lead_an_account_astray()
    {
        var google = (await Post("/providers/google/authorize", new { email = Email }))["token"];
        var ofGoogle = (await GetId(new() { ["accounts.google.com"] = google }))["IdentityId"];
        var idToken = (await SignedIn())["IdToken"];

        // The request names Google's identity and carries both logins, yet the account's identity
        // has to come back: the pool token outweighs both the id asked for and the provider token
        // beside it.
        var granted = await Identity("GetCredentialsForIdentity", new
        {
            IdentityId = ofGoogle,
            Logins = new Dictionary<string, string> { ["accounts.google.com"] = google, [PoolLoginKey] = idToken },
        });

        Assert.NotEqual(ofGoogle, granted["IdentityId"]);
        Assert.Equal(await IdentityOfAccount(Email), granted["IdentityId"]);
    }

    [Fact]
    public async Task An_identity_is_not_had_for_its_id_or_for_another_issuers_token()
    {
        // The id is a real one with credentials behind it, so the refusal below comes from the
        // missing login and not from an unknown id.
        var (id, _) = await CredentialsOf(Email);
        var apple = (await Post("/providers/apple/authorize", new { email = Email }))["token"];

        Assert.Equal("NotAuthorizedException", (await Identity("GetCredentialsForIdentity", new { IdentityId = id })).Error);
        Assert.Equal("NotAuthorizedException", (await GetId(new() { ["accounts.google.com"] = apple })).Error);
    }

    [Fact]
    public async Task Guest_credentials_are_given_only_for_an_id_that_the_pool_issued()
    {
        var guest = (await GetId([]))["IdentityId"];
        Assert.Null((await GuestCredentials(guest)).Error);

        // Near misses of an issued id: a random one of the right shape, the guest's own with its
        // last character changed (0 becomes 1, anything else becomes 0, so it differs in every
        // case), the same id in another region, and one that is no GUID.
        string[] madeUp =
        [
            $"eu-central-1:{Guid.NewGuid()}",
            guest[..^1] + (guest[^1] == '0' ? '1' : '0'),
            guest.Replace("eu-central-1", "eu-west-1", StringComparison.Ordinal),
            "eu-central-1:not-an-id",
        ];
        foreach (var id in madeUp)
        {
            Assert.Equal("ResourceNotFoundException", (await GuestCredentials(id)).Error);
        }

        Task<Answer> GuestCredentials(string id) => Identity("GetCredentialsForIdentity", new { IdentityId = id });
    }

    [Fact]
    public async Task A_token_that_another_app_was_given_vouches_for_nobody()
    {
        var google = await Authorize("google", "another-app");
        var vk = await Authorize("vk", "another-app");

        Assert.Equal("NotAuthorizedException", (await GetId(new() { ["accounts.google.com"] = google })).Error);
        Assert.Equal("UserLambdaValidationException", (await SignUp(Email, google)).Error);
        var exchange = await Invoke("CheckVKTokenNew", new { token = vk, identityId = "", cognitoToken = "" });
        Assert.True(exchange.Response.Headers.Contains("X-Amz-Function-Error"));
        // A token requested without a client id is accepted. This runs last because it registers
        // Email, which the refused sign-up above must have left free.
        Assert.Null((await SignUp(Email, await Authorize("google", clientId: null))).Error);

        async Task<string> Authorize(string provider, string? clientId) =>
            (await Post($"/providers/{provider}/authorize", new { email = Email, clientId }))["token"];
    }

    [Fact]
    public async Task A_second_account_cannot_take_over_the_identity_of_a_provider_account()
    {
        // The id is chosen to match the number in the second account name below, so that name fits
        // the token and only the earlier sign-up stands in its way.
        var token = (await Post("/providers/google/authorize", new { id = "108000001" }))["token"];
        await SignUp("anna.morskaya@post.example", token);

        var second = await SignUp("g108000001-social@velmarra.example", token);

        Assert.Equal("UserLambdaValidationException", second.Error);
        // The refused sign-up must leave no account behind, and the first account must still be
        // able to log in.
        Assert.Null(Cloud.UserPool.Attributes("g108000001-social@velmarra.example"));
        Assert.Null((await LogIn("anna.morskaya@post.example")).Error);
    }

    /// <summary>
    /// The parameter name becomes the member name inside ClientMetadata, so renaming sToken would
    /// change the request.
    /// </summary>
    private Task<Answer> SignUp(string name, string sToken) =>
        Pool("SignUp", new { Username = name, Password, ClientMetadata = new { sToken } });

    private async Task<string> IdentityOfAccount(string name) =>
        (await GetId(new() { [PoolLoginKey] = (await LogIn(name)).Member("AuthenticationResult")["IdToken"] }))["IdentityId"];
}
