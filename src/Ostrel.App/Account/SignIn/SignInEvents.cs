using Ostrel.Platform.Devices;

namespace Ostrel.App.Account;

/// <summary>The analytics events of signing in and up. The type names the way: "Email" or a provider.</summary>
internal static class SignInEvents
{
    public const string Email = "Email";

    public static void Record(string name, string type) => Analytics.Record(name, ("Type", type));

    public static void LoggedIn(string type) => Record("login - success", type);

    public static void SignedUp(string type) => Record("signup - success", type);
}
