namespace Ostrel.App.Account;

/// <summary>What a new password must satisfy. The log-in scene shows the term, the settings the fixed text.</summary>
public sealed record PasswordRule(Func<string, bool> Holds, string Term, string Text)
{
    public static PasswordRule LongEnough { get; } =
        new(password => password.Length >= 6, "LoginErrors_PasswordMinimum", "минимум 6 символов");

    private static readonly PasswordRule[] InOrder =
    [
        new(password => password.Length > 0, "EmptyPassword", "Введите пароль"),
        LongEnough,
        new(password => password.Any(char.IsAsciiLetterLower), "LoginErrors_NoLowcase", "Необходима строчная буква"),
        new(password => password.Any(char.IsAsciiDigit), "LoginErrors_NeedNumber", "Необходима цифра"),
        new(password => !password.Any(char.IsWhiteSpace), "LoginErrors_NoSpaces", "Не должно быть пробелов"),
    ];

    public static PasswordRule? FirstBrokenBy(string password) => Array.Find(InOrder, rule => !rule.Holds(password));
}
