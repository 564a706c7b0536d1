namespace Ostrel.App.Core;

/// <summary>The names under which the states address the log-in scene's objects, and under which journeys tap them.</summary>
public static class LogInObjects
{
    public const string Title = "Title";
    public const string Hint = "Hint";
    public const string LogIn = "LogIn";
    public const string Password = "Password";
    public const string Confirmation = "Password Confirmation";
    public const string ForgotPass = "ForgotPass";
    public const string ButtonCircle = "ButtonCircle";
    public const string ButtonChange = "ButtonChange";
    public const string Notification = "Notification";
    public const string LogInSubText = "LogInSubText";
    public const string PasswordSubText = "PasswordSubText";
    public const string BlueCircle = "BigCircleBlue";
    public const string OrangeCircle = "BigCircleOrange";
    public const string RegistrationEnd = "RegistrationEnd";
    public const string RegistrationNeed = "RegistretionNeed";
    public const string Leave = "Leave";
    public const string SendCode = "SendCode";
    public const string Resend = "Resend";

    /// <summary>Those that a state hides unless it shows them.</summary>
    public static readonly string[] Switched =
    [
        LogIn, Password, Confirmation, ForgotPass, ButtonCircle, ButtonChange, Notification, LogInSubText, PasswordSubText,
        BlueCircle, OrangeCircle, RegistrationEnd,
    ];
}
