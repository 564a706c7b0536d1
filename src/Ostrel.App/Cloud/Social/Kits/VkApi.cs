using System.Text.Json.Nodes;
using Ostrel.Platform.Net;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Cloud;

/// <summary>VK's sign-in kit. It lives on an object that start-up puts under the services' object.</summary>
public sealed class VkApi : Component
{
    public event Action? LoggedIn;

    public event Action? AccessDenied;

    public static VkApi? Instance => Stage.Find<VkApi>();

    public ProviderGrant? CurrentToken { get; private set; }

    public static SceneObject Create(SceneObject parent)
    {
        var kit = new SceneObject(nameof(VkApi)).With(new VkApi());
        kit.SetParent(parent);
        return kit;
    }

    /// <summary>Calls a method of VK's API, given with its query.</summary>
    public static void Call(AbstractConfig settings, string request, ProviderGrant token, Action<VkAnswer> callback) =>
        Provider.VK.Get(settings, $"/method/{request}&access_token={Uri.EscapeDataString(token.token)}", reply => callback(Read(reply)));

    public void Logout() => CurrentToken = null;

    public void Login() => Provider.VK.SignIn(consent =>
    {
        CurrentToken = consent.Grant;
        (CurrentToken is null ? AccessDenied : LoggedIn)?.Invoke();
    });

    private static VkAnswer Read(HttpReply reply) => JsonService.Parse(reply.Text) switch
    {
        null => new("", new VkError($"{reply.Status}", "The answer is unreadable.")),
        _ when !reply.IsSuccess => new("", new VkError($"{reply.Status}", reply.Error)),
        var answer when answer["error"] is JsonObject error =>
            new("", new VkError($"{error["error_code"]}", $"{error["error_msg"]}")),
        _ => new(reply.Text),
    };
}
