using Ostrel.App.Cloud;
using Ostrel.App.Core;

namespace Ostrel.App.Account;

/// <summary>A sign-in provider: its name in the analytics, the kind of account that it makes, and its two roads.</summary>
internal sealed record SocialProvider(
    string Type, SLTypes Kind, Action<Action<SLResults>> LogIn, Action<Action<SLResults>> Register)
{
    public static SocialProvider Vk { get; } = new("Vk", SLTypes.VKLogin, MainData.VKLogin, MainData.RegisterWithVK);

    public static SocialProvider Facebook { get; } =
        new("Facebook", SLTypes.FacebookLogin, MainData.FacebookLogin, MainData.RegisterWithFacebook);

    public static SocialProvider Google { get; } =
        new("Google", SLTypes.GoogleLogin, MainData.GoogleLogin, MainData.RegisterWithGoogle);

    public static SocialProvider Apple { get; } =
        new("AppleID", SLTypes.AppleIDLogin, MainData.AppleLogin, MainData.RegisterWithApple);

    /// <summary>Its failures are told in fixed Russian texts, not in configured terms.</summary>
    public bool HasFixedTexts => Kind is SLTypes.VKLogin or SLTypes.FacebookLogin;
}
