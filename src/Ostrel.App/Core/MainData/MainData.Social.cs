/*
 * Starts log-in and registration through the social providers and passes their tokens on to the
 * credentials manager. Each entry point stores the caller's callback in its provider's field, then
 * starts a new road object for that provider. The Add…TokenToCognito methods take the token that
 * was obtained and meet in AddProviderLogin, which records the login type and adds the login.
 * ForgetStoreHandlers empties the callback fields on a fresh start.
 */
using Ostrel.App.Cloud;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

public static partial class MainData
{
    public const string AppleUserIdKey = "AppleUserId";
    public const string AppleUserEmailKey = "AppleUserEmail";
    // Fixed name (docs/fixed-names.md), kept as written: the stored name of the last user.
    public const string LastUserNameKey = "lastUserName";

    /// <summary>The ending that makes an e-mail address of a provider's user id.</summary>
    public static string fakeEmail => BuildSettings.EmailSuffix;

    public static string webClientId => BuildSettings.GoogleClientId;

    /// <summary>
    /// Built anew on each read, so a change made to one returned object does not show in the next.
    /// </summary>
    public static GoogleSignInConfiguration configuration => new(webClientId) { RequestIdToken = true };

    /// <summary>Null on a phone that has no Apple sign-in.</summary>
    public static AppleAuthManager? appleAuthManager
    {
        // Created on the first read on a supported platform and kept; after a set to null the next
        // read creates another. On other platforms the read gives null, whatever was set.
        get => AppleAuthManager.IsCurrentPlatformSupported ? field ??= AppleRoad.CreateManager() : null;
        internal set;
    }

    /// <summary>
    /// Log-in and registration share this one field, so a second call replaces the callback of a
    /// first that is still waiting. The other providers' fields work the same way.
    /// </summary>
    internal static Action<SLResults>? vkCallback { get; private set; }

    internal static Action<SLResults>? fbCallback { get; private set; }

    internal static Action<SLResults>? gCallback { get; private set; }

    internal static Action<SLResults>? appleCallback { get; private set; }

    public static void VKLogin(Action<SLResults> callback)
    {
        // Stored before the road starts, so that even an answer given during the call finds it.
        vkCallback = callback;
        new VKRoad().LogIn();
    }

    public static void RegisterWithVK(Action<SLResults> callback)
    {
        vkCallback = callback;
        new VKRoad().Register();
    }

    public static void FacebookLogin(Action<SLResults> callback)
    {
        fbCallback = callback;
        new FacebookRoad().LogIn();
    }

    public static void RegisterWithFacebook(Action<SLResults> callback)
    {
        fbCallback = callback;
        new FacebookRoad().Register();
    }

    public static void GoogleLogin(Action<SLResults> callback)
    {
        gCallback = callback;
        new GoogleRoad().LogIn();
    }

    public static void RegisterWithGoogle(Action<SLResults> callback)
    {
        gCallback = callback;
        new GoogleRoad().Register();
    }

    public static void AppleLogin(Action<SLResults> callback)
    {
        appleCallback = callback;
        new AppleRoad().LogIn();
    }

    public static void RegisterWithApple(Action<SLResults> callback)
    {
        appleCallback = callback;
        new AppleRoad().Register();
    }

    /// <summary>
    /// The token goes in under the identity pool's provider name, whereas the other three use their
    /// provider's own.
    /// </summary>
    internal static void AddVKTokenToCognito(string token) =>
        AddProviderLogin(SLTypes.VKLogin, LoginProviders.IdentityPool, token);

    internal static void AddFacebookTokenToCognito(string token)
    {
        Log.Info(nameof(AddFacebookTokenToCognito));
        AddProviderLogin(SLTypes.FacebookLogin, LoginProviders.Facebook, token);
    }

    internal static void AddGoogleTokenToCognito(string token)
    {
        Log.Info(nameof(AddGoogleTokenToCognito));
        AddProviderLogin(SLTypes.GoogleLogin, LoginProviders.Google, token);
    }

    internal static void AddAppleTokenToCognito(string token) =>
        AddProviderLogin(SLTypes.AppleIDLogin, LoginProviders.Apple, token);

    private static void AddProviderLogin(SLTypes kind, string provider, string token)
    {
        // Set before the login is added, so that a client reading the store's login type during
        // AddLogin already sees the new kind.
        loginType = kind;
        Credentials.AddLogin(provider, token);
    }
}
