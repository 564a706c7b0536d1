/*
 * Starts the local services in a temporary folder for each test and wraps their HTTP calls. Pool
 * and Identity name their operation in a header through Target, PostSigned signs its request, and
 * Get, Post and PostForm send plain ones. They all end in an Answer, which holds the response and
 * its text, so a refusal is a value to inspect and not an exception. The helpers build on each
 * other: CredentialsOf for a name signs in, takes the identity token, asks for an identity and
 * then for its keys.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Nodes;
using Amazon;
using Amazon.Runtime;
using Amazon.Runtime.Signing;

namespace Ostrel.LocalServices.Tests;

/// <summary>Fresh services for each test, and the few calls that most tests begin with.</summary>
public abstract class CloudTest : IAsyncLifetime
{
    protected const string Email = "anna+tours@post.example";
    protected const string Password = "sea123";
    protected const string Phone = "+79001234567";

    private readonly string _folder = Directory.CreateTempSubdirectory("ostrel-services-").FullName;

    /// <summary>
    /// Null until InitializeAsync has run, and replaced each time it runs again.
    /// </summary>
    protected LocalCloud Cloud { get; private set; } = null!;

    protected MovableClock Clock { get; } = new();

    /// <summary>
    /// Redirects are not followed, so a test sees the redirect answer itself.
    /// </summary>
    protected HttpClient Http { get; } = new(new SocketsHttpHandler { AllowAutoRedirect = false });

    /// <summary>
    /// Built anew on each read but with the same folders and clock, so a second start finds the
    /// data of the first.
    /// </summary>
    protected LocalCloudOptions Options => new(Path.Join(_folder, "data"), Path.Join(_folder, "edition")) { Time = Clock };

    protected string PoolLoginKey => $"cognito-idp.eu-central-1.amazonaws.com/{Cloud.Settings["CognitoUserPoolID"]}";

    /// <summary>
    /// A test may call this again after disposing Cloud, which amounts to a restart on the same
    /// data.
    /// </summary>
    public async Task InitializeAsync() => Cloud = await LocalCloud.StartAsync(Options);

    public async Task DisposeAsync()
    {
        Http.Dispose();
        // The services must let go of their files before the folder is deleted, as an open file
        // can block that.
        await Cloud.DisposeAsync();
        Directory.Delete(_folder, recursive: true);
    }

    protected void AddToEdition(string path, string text)
    {
        var file = Path.Join(Options.EditionFolder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>
    /// Adds the client's ID to the request, so callers leave it out.
    /// </summary>
    protected Task<Answer> Pool(string operation, object request)
    {
        var body = JsonSerializer.SerializeToNode(request)!;
        body["ClientId"] = Cloud.Settings["ClientID"];
        return Target($"AWSCognitoIdentityProviderService.{operation}", body);
    }

    protected Task<Answer> Identity(string operation, object request) =>
        Target($"AWSCognitoIdentityService.{operation}", request);

    protected Task<Answer> LogIn(string name = Email, string password = Password) => Pool(
        "InitiateAuth", new { AuthFlow = "USER_PASSWORD_AUTH", AuthParameters = new { USERNAME = name, PASSWORD = password } });

    /// <summary>Makes an account and gives its tokens.</summary>
    protected async Task<Answer> SignedIn(string name = Email)
    {
        // Made directly in the pool, without the sign-up calls. The password is the one that LogIn
        // uses by default.
        Cloud.UserPool.CreateAccount(name, Password);
        return (await LogIn(name)).Member("AuthenticationResult");
    }

    protected Task<Answer> GetId(Dictionary<string, string> logins) =>
        Identity("GetId", new { IdentityPoolId = Cloud.Settings["IdentityPoolId"], Logins = logins });

    /// <summary>
    /// Keys are given for an identity, so its ID has to be fetched first, with the same logins.
    /// </summary>
    protected async Task<(string Id, AWSCredentials Keys)> CredentialsOf(Dictionary<string, string> logins)
    {
        var id = (await GetId(logins))["IdentityId"];
        var keys = (await Identity("GetCredentialsForIdentity", new { IdentityId = id, Logins = logins })).Member("Credentials");
        return (id, new SessionAWSCredentials(keys["AccessKeyId"], keys["SecretKey"], keys["SessionToken"]));
    }

    protected async Task<(string Id, AWSCredentials Keys)> CredentialsOf(string name) =>
        await CredentialsOf(new Dictionary<string, string> { [PoolLoginKey] = (await SignedIn(name))["IdToken"] });

    protected Task<Answer> Invoke(string function, object payload, AWSCredentials? keys = null) =>
        PostSigned("lambda", $"/2015-03-31/functions/{function}/invocations", payload, keys);

    protected async Task<Answer> PostSigned(string service, string path, object payload, AWSCredentials? keys = null)
    {
        // Without keys of its own, a call is signed with the developer keys from the settings.
        keys ??= new BasicAWSCredentials(Cloud.Settings["DevKeyID"], Cloud.Settings["DevSecretKeyID"]);
        var signer = new SigV4SigningHandler(keys, RegionEndpoint.EUCentral1, service, new SocketsHttpHandler());
        // The signing handler is bound to one set of keys and one service, so each call has its
        // own client. Awaiting the answer here keeps the client alive until the text is read.
        using var client = new HttpClient(signer);
        return await Answer.Of(client.PostAsync(Cloud.Origin + path, new StringContent(JsonSerializer.Serialize(payload))));
    }

    /// <summary>
    /// Takes a path or a full address, since an absolute one replaces the origin. Post and
    /// PostSigned join strings, so their paths must begin with a slash.
    /// </summary>
    protected Task<Answer> Get(string path) => Answer.Of(Http.GetAsync(new Uri(new Uri(Cloud.Origin), path)));

    protected Task<Answer> Post(string path, object body) => Answer.Of(Http.PostAsJsonAsync(Cloud.Origin + path, body));

    /// <summary>
    /// The form encoding escapes the "+" of a phone number, which would otherwise be read as a
    /// space.
    /// </summary>
    protected Task<Answer> PostForm(string address, params (string, string)[] fields) =>
        Answer.Of(Http.PostAsync(new Uri(new Uri(Cloud.Origin), address), new FormUrlEncodedContent(fields.ToDictionary())));

    /// <summary>
    /// The first call has a code sent and the second trades it for a token. The code is looked up
    /// only after the first call has ended; pass one to try a wrong code.
    /// </summary>
    protected async Task<Answer> PhoneSignIn(string phone = Phone, string cardUid = "", string? code = null)
    {
        await Post("/zazu/api/Account/PhoneRegisterOrSignIn", new { phone, cardUid });
        return await PostForm(
            "/zazu/connect/token",
            ("client_id", "Exhp.Qsh"), ("grant_type", "password"), ("username", phone), ("password", code ?? CodeSentTo(phone)));
    }

    protected string CodeSentTo(string address) => Cloud.Inbox.Latest(address)!.Code!;

    private Task<Answer> Target(string target, object body) => Answer.Of(Http.SendAsync(new(HttpMethod.Post, Cloud.Origin)
    {
        Content = new StringContent(JsonSerializer.Serialize(body)),
        Headers = { { "X-Amz-Target", target } },
    }));

    protected sealed class MovableClock : TimeProvider
    {
        /// <summary>
        /// Added to the real time, so the clock still runs after a jump. Timers and timestamps are
        /// not moved.
        /// </summary>
        public TimeSpan Ahead { get; set; }

        public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Ahead;
    }

    protected sealed record Answer(HttpResponseMessage Response, string Text)
    {
        public HttpStatusCode Status => Response.StatusCode;

        public JsonNode Json => JsonNode.Parse(Text)!;

        /// <summary>The kind of a refusal; none for a success.</summary>
        public string? Error => Response.IsSuccessStatusCode ? null : this["__type"];

        /// <summary>
        /// A text member comes without quotes and an object as JSON, which is what lets Member open
        /// nested objects. A missing member throws and shows the whole text.
        /// </summary>
        public string this[string member] => Json[member]?.ToString() ?? throw new KeyNotFoundException($"No {member} in {Text}");

        public static async Task<Answer> Of(Task<HttpResponseMessage> sending)
        {
            var response = await sending;
            return new Answer(response, await response.Content.ReadAsStringAsync());
        }

        /// <summary>
        /// Only the text is narrowed; Status still belongs to the whole response.
        /// </summary>
        public Answer Member(string name) => this with { Text = this[name] };
    }
}
