namespace Ostrel.App.Cloud;

/// <summary>The kinds of sign-in. The names are stored in the user pool and answered by a cloud function.</summary>
public enum SLTypes { EmailLogin, VKLogin, AppleIDLogin, GoogleLogin, FacebookLogin, OtherLogin, ErrorLogin, ZazuLogin }
