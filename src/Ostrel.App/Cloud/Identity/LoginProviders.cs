namespace Ostrel.App.Cloud;

/// <summary>The names under which the identity pool knows the providers of log-ins.</summary>
public static class LoginProviders
{
    public const string Google = "accounts.google.com";
    public const string Apple = "appleid.apple.com";
    public const string Facebook = "graph.facebook.com";

    /// <summary>For OpenID tokens that the identity pool issued itself: those of VK and phone users.</summary>
    public const string IdentityPool = "cognito-identity.amazonaws.com";

    public static bool IsUserPool(string provider) =>
        provider.StartsWith(CloudEndpoints.UserPoolService + ".", StringComparison.Ordinal);
}
