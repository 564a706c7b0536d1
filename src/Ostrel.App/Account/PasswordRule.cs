using Ostrel.App.Screens;

namespace Ostrel.App.Account;

/// <summary>
/// What a new password must satisfy. The log-in scene shows <see cref="Term"/>, the settings the password form's own
/// wording of the rule.
/// </summary>
public sealed record PasswordRule(Func<string, bool> Holds, string Term, string FormTerm)
{
    public static PasswordRule LongEnough { get; } =
        new(password => password.Length >= 6, "LoginErrors_PasswordMinimum", "ChangePassword_Rule_Minimum");

    private static readonly PasswordRule[] InOrder =
    [
        new(password => password.Length > 0, "EmptyPassword", "ChangePassword_Rule_Empty"),
        LongEnough,
        new(password => password.Any(char.IsAsciiLetterLower), "LoginErrors_NoLowcase", "ChangePassword_Rule_Lowercase"),
        new(password => password.Any(char.IsAsciiDigit), "LoginErrors_NeedNumber", "ChangePassword_Rule_Digit"),
        new(password => !password.Any(char.IsWhiteSpace), "LoginErrors_NoSpaces", "ChangePassword_Rule_NoSpaces"),
    ];

    public string Text => GetLocalization.GetTerm_fromScreens(AccountScreens.ChangePassword, FormTerm);

    public static PasswordRule? FirstBrokenBy(string password) => Array.Find(InOrder, rule => !rule.Holds(password));
}
