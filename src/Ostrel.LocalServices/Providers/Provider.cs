/*
 * Describes the sign-in providers as fixed data: the issuer and client id that go into their
 * tokens, the login kind and name prefix passed on with an identified login, and sample people,
 * one with an email and one without for each provider.
 */
using Ostrel.LocalServices.Hosting;
using Ostrel.LocalServices.Security;

namespace Ostrel.LocalServices.Providers;

/// <param name="ClientId">The edition's app as the provider knows it: whom its tokens are for.</param>
internal sealed record Provider(
    string Name, string Issuer, string ClientId, string LoginKind, string NamePrefix, Person[] People)
{
    public static readonly Provider Google = new(
        "google", "accounts.google.com", Deployment.GoogleClientId, "GoogleLogin", "g",
    [
        new("108000001", "anna.morskaya@post.example", "Анна", "Морская"),
        new("108000002", "", "Oliver", "Finch"),
    ]);

    public static readonly Provider Apple = new(
        "apple", "appleid.apple.com", Deployment.AppleServiceId, "AppleIDLogin", "apple",
    [
        new("200000001", "maria.vetrova@post.example", "Мария", "Ветрова"),
        new("200000002", "", "Emma", "Gale"),
    ]);

    public static readonly Provider Facebook = new(
        "facebook", "graph.facebook.com", Deployment.FacebookAppId, "FacebookLogin", "fb",
    [
        new("300000001", "pavel.yakorev@post.example", "Павел", "Якорев"),
        new("300000002", "", "Lucas", "Reed"),
    ]);

    public static readonly Provider Vk = new("vk", "oauth.vk.com", Deployment.VkAppId, "VKLogin", "vk",
    [
        new("400000001", "ivan.parusov@post.example", "Иван", "Парусов"),
        new("400000002", "", "Дарья", "Чайкина"),
    ]);

    /// <summary>
    /// Has to stand below the providers, because static initialisers run in textual order and a
    /// provider declared further down would still be null here.
    /// </summary>
    public static readonly Provider[] All = [Google, Apple, Facebook, Vk];

    /// <summary>
    /// The scheme is added only for tokens; the login of an identified person uses the bare issuer.
    /// </summary>
    public TokenKind TokenKind => new("https://" + Issuer, "id");
}
