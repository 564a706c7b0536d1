namespace Ostrel.App.Core;

/// <summary>
/// The names of the account's screens' controls that journeys and tools tap: the profile, its menu, the settings and their
/// forms, the password, the language, the onboarding and the support. Where a name is also the term of the control's text,
/// the edition's screens document fixes it.
/// </summary>
public static class AccountControls
{
    public const string ButtonLogIn = "ButtonLogIn";
    public const string ProfileName = "ProfileName";
    public const string ProfileEmail = "ProfileEmail";
    public const string ProfilePhone = "ProfilePhone";
    public const string LogOut = "LogOut";
    public const string Save = "Save";
    public const string FirstName = "ChangeName_First";
    public const string LastName = "ChangeName_Last";
    public const string EmailOrCode = "EmailOrCode";
    public const string OldPassword = "ChangePassword_Old";
    public const string NewPassword = "ChangePassword_New";
    public const string RepeatPassword = "ChangePassword_Repeat";
    public const string ChooseLanguage = "ChooseLanguage_OK";
    public const string ButtonNext = "ButtonNext";
    public const string SupportEmail = "Support_Email";
    public const string SupportTheme = "Support_Theme";
    public const string SupportMessage = "Support_Message";
    public const string SupportSend = "Support_Send";

    /// <summary>A row of the settings that shows one of the visitor's measurements.</summary>
    public const string MeasurementRow = "templateData";

    /// <summary>The row of the profile's menu that a row of the menu document tags.</summary>
    public static string MenuRow(string tag) => "Menu_" + tag;

    /// <summary>The row of the settings that opens or does what this tag names.</summary>
    public static string SettingsRow(string tag) => "Row_" + tag;

    /// <summary>The one input of a form for a single value, which the form's screen tag names.</summary>
    public static string FormInput(string screenTag) => screenTag + "_Input";

    /// <summary>The item of the language list for a language of this code.</summary>
    public static string Language(string code) => "Language_" + code;
}
