/*
 * Names the scene's layouts; StateLayout.Of throws for a value without an arm, and the name is
 * part of the hint's term.
 */
namespace Ostrel.App.Account;

public sealed partial class StateManager
{
    /// <summary>The layouts of the log-in scene.</summary>
    public enum States
    {
        InputPhone,
        InputCode,
        SignIn,
        InputEmail,
        InputPassword,
        RegistrationEmail,
        RegistrationPassword,
        RegistrationEnd,
        OldPassword,
        NewPassword,
        InputName,
    }
}
