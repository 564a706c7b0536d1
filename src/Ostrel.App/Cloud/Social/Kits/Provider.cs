using System.Net.Http.Json;
using System.Text.Json;
using Ostrel.Platform.Net;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Cloud;

/// <summary>
/// An outside identity provider as its sign-in kit sees it. A desktop has no such kits, so the provider's part is played
/// by the service that the setting "ProvidersEndpoint" names, and its consent page by a dialog in the window.
/// </summary>
public sealed class Provider
{
    private readonly string path;

    private Provider(string title, string path, Color color) => (Title, this.path, Color) = (title, path, color);

    public static Provider VK { get; } = new("VK", "vk", Color.Hex(0x2A62B8));

    public static Provider Facebook { get; } = new("Facebook", "facebook", Color.Hex(0x3B5998));

    public static Provider Google { get; } = new("Google", "google", Color.Hex(0x1A66D2));

    public static Provider Apple { get; } = new("Apple", "apple", Color.Hex(0x1D1D1F));

    public static bool IsConfigured(AbstractConfig settings) => EndpointIn(settings) is not null;

    public string Title { get; }

    public Color Color { get; }

    /// <summary>What the user has agreed to in the present session with the provider, if there is one.</summary>
    public ProviderGrant? Session { get; private set; }

    private static string? EndpointIn(AbstractConfig settings) => settings.Optional("ProvidersEndpoint")?.TrimEnd('/');

    /// <summary>
    /// Asks the user unless a session is open. Answers in a later frame. With no one to ask, the sign-in ends as if the
    /// dialog had been closed.
    /// </summary>
    public void SignIn(Action<Consent> answer)
    {
        if (Session is { } open)
        {
            CloudRequests.Post(() => answer(new Consent(open)));
            return;
        }

        var ask = Stage.Find<ConsentAsker>(includeInactive: true)?.Ask ?? DeclineWithoutAsking;
        ask(this, consent =>
        {
            Session = consent.Grant;
            CloudRequests.Post(() => answer(consent));
        });
    }

    public void EndSession() => Session = null;

    /// <summary>The people whom the provider offers to sign in as; null when it cannot be reached.</summary>
    public void ListPeople(AbstractConfig settings, Action<List<ProviderPerson>?> callback) =>
        Get(settings, "/accounts", reply => callback(Read<List<ProviderPerson>>(reply)));

    /// <summary>Has the provider issue a token for one of its people, or for any e-mail address.</summary>
    public void Authorize(AbstractConfig settings, ProviderPerson person, Action<Consent> callback)
    {
        object request = person.id == "" ? new { person.email, person.firstName, person.lastName } : new { person.id };
        Send(settings, HttpMethod.Post, "/authorize", JsonContent.Create(request), reply => callback(
            Read<ProviderGrant>(reply) is { token.Length: > 0 } grant
                ? new Consent(grant)
                : Consent.Failed(reply.IsSuccess ? "The provider's answer is unreadable." : reply.Error)));
    }

    public void Get(AbstractConfig settings, string pathAndQuery, Action<HttpReply> callback) =>
        Send(settings, HttpMethod.Get, pathAndQuery, null, callback);

    private void Send(
        AbstractConfig settings, HttpMethod method, string pathAndQuery, HttpContent? content, Action<HttpReply> callback) =>
        WebRequests.Send(
            method, $"{EndpointIn(settings)}/{path}{pathAndQuery}", content, [], CloudRequests.UsualPatience, callback);

    /// <summary>What a sign-in gets while there is no dialog: the answer of a closed one.</summary>
    internal static void DeclineWithoutAsking(Provider provider, Action<Consent> answer)
    {
        Log.Warning($"No dialog to ask for a {provider.Title} sign-in");
        answer(Consent.Cancelled);
    }

    private static T? Read<T>(HttpReply reply) where T : class
    {
        try
        {
            return reply.IsSuccess ? JsonForm.Read<T>(reply.Text) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
