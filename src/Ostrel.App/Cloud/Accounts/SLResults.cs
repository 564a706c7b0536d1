namespace Ostrel.App.Cloud;

/// <summary>How a sign-in or a registration through a provider ended.</summary>
public enum SLResults
{
    RegisterSuccess,
    LoginSuccess,
    UserPoolLoginFailed,
    CancelLogin,
    SLoginFailed,
    NoEmail,
    CreateUserException,
    AuthException,
    UserPoolParamException,
    SDKInitFailed,
    Other,
}
