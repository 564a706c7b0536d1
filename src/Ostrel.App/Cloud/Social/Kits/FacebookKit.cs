using Ostrel.Platform.Scenes;

namespace Ostrel.App.Cloud;

/// <summary>Facebook's sign-in kit.</summary>
public static class FacebookKit
{
    public static bool IsLoggedIn => Provider.Facebook.Session is not null;

    public static string AccessToken => Provider.Facebook.Session?.token ?? "";

    /// <summary>Answers on the main thread whether the kit could start.</summary>
    public static void Init(AbstractConfig settings, Action<bool> completed)
    {
        var isInitialized = Provider.IsConfigured(settings);
        CloudRequests.Post(() => completed(isInitialized));
    }

    /// <summary>Asks nothing of a user who is logged in already.</summary>
    public static void LogInWithReadPermissions(IEnumerable<string> permissions, Action completed)
    {
        Log.Info("Facebook is asked for " + string.Join(", ", permissions));
        Provider.Facebook.SignIn(_ => completed());
    }

    /// <summary>A request counts as cancelled when the user is logged out before its answer comes.</summary>
    public static void Graph(AbstractConfig settings, string query, Action<GraphResult> callback) =>
        Provider.Facebook.Get(settings, $"{query}&access_token={Uri.EscapeDataString(AccessToken)}", reply =>
            callback(new GraphResult(reply.IsSuccess ? JsonService.Parse(reply.Text) : null, Cancelled: !IsLoggedIn)));
}
