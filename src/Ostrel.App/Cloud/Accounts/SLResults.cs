namespace Ostrel.App.Cloud;

/// <summary>How a sign-in or a registration through a provider ended.</summary>
public enum SLResults
{
    RegisterSuccess,
    LoginSuccess,
    UserPoolLoginFailed,
    CancelLogin,
    // Fixed name (docs/fixed-names.md), kept as written: the sign-in results in the log and the support reports.
    SLoginFailed,
    NoEmail,
    CreateUserException,
    AuthException,
    UserPoolParamException,
    SDKInitFailed,
    Other,
}
