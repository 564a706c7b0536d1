/*
 * Describes each state as data: its title, the objects it shows and the terms for their texts.
 * StateManager gets a layout from Of and applies it. An object named in Switched but absent from
 * Shown gets hidden, so a layout lists only what is visible.
 */
using Ostrel.App.Core;
using static Ostrel.App.Core.LogInObjects;
using States = Ostrel.App.Account.StateManager.States;

namespace Ostrel.App.Account;

/// <summary>A state's title and the objects that it shows, each with the term of its text or placeholder, if any.</summary>
internal sealed class StateLayout(string title, params (string Name, string? Term)[] shown)
{
    /// <summary>
    /// A null term shows the object and leaves its text alone.
    /// </summary>
    private static readonly (string, string?) Blue = (BlueCircle, null);
    private static readonly (string, string?) Orange = (OrangeCircle, null);
    private static readonly (string, string?) Next = (ButtonCircle, "Button");
    private static readonly (string, string?) EmailInput = (LogInObjects.LogIn, "Email");
    private static readonly (string, string?) PasswordInput = (Password, "Password");

    public string Title => title;

    /// <summary>
    /// Names must be unique within a layout, as ToDictionary throws on a repeated key.
    /// </summary>
    public Dictionary<string, string?> Shown { get; } = shown.ToDictionary();

    /// <summary>
    /// Set where the LogIn input takes a phone number, a code or a name, so that text from the
    /// former state does not stay in it.
    /// </summary>
    public bool EmptiesLogIn { get; private init; }

    /// <summary>The objects that it switches on or off; any other is left as it is.</summary>
    public string[] Switched { get; private init; } = LogInObjects.Switched;

    /// <summary>
    /// Terms are given without their prefix: StateManager turns "Email" into
    /// "LoginRegistration_Email" before the lookup.
    /// </summary>
    public static StateLayout Of(States state) => state switch
    {
        States.InputPhone => Question("isItYourPhone", "phone_placeholder"),
        States.InputCode => Question("inputCode", "code_placeholder"),
        States.InputName => Question("whatsyourname", "whatsyourname_placeholder"),
        States.SignIn => new("login", EmailInput, PasswordInput, (ForgotPass, "ForgotPass"), Next, Blue),
        States.InputEmail => new("emailinput", EmailInput, Next, Blue),
        States.InputPassword => new("passwordinput",
            (LogInObjects.LogIn, "confirmationCode"), PasswordInput, (Confirmation, "PasswordConfirmation"),
            (ButtonChange, "ChangeButton"), Blue),
        States.RegistrationEmail => new("emailconfirmation", EmailInput, Next, Orange),
        States.RegistrationPassword => new("passwordinput", PasswordInput, (Confirmation, "confirmationPassword"), Next, Orange),
        States.RegistrationEnd => new("completeregistration", (RegistrationEnd, null), Orange),
        States.OldPassword => PasswordStep(PasswordInput, Next),
        States.NewPassword => PasswordStep((Password, null), (ButtonChange, null)),
        _ => throw new ArgumentOutOfRangeException(nameof(state)),
    };

    private static StateLayout Question(string title, string placeholder) =>
        new(title, (LogInObjects.LogIn, placeholder), Next, Orange) { EmptiesLogIn = true };

    /// <summary>
    /// Confirmation is taken out of the switched names and so keeps whatever visibility it had,
    /// while RegistrationNeed is added and, being in neither layout, is hidden.
    /// </summary>
    private static StateLayout PasswordStep(params (string, string?)[] shown) =>
        new("inputoldpassword", shown) { Switched = [.. LogInObjects.Switched.Except([Confirmation]), RegistrationNeed] };
}
