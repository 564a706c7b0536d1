/*
 * Takes a known address through a refused password to the form for a new one, then calls up five
 * more forms by setting the state directly. The inherited Form waits for each state and names the
 * picture after it, as in "LogIn-InputPhone". The second half looks for the state manager on the
 * stage, so it needs the log-in scene that the first half leaves open.
 */
using Ostrel.App.Account;
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;
using States = Ostrel.App.Account.StateManager.States;

namespace Ostrel.Dev;

/// <summary>A returning visitor who has forgotten the password, then the forms to which no road leads.</summary>
public sealed class LogInWalk : LogInSceneWalk
{
    protected override async Task Walk()
    {
        // The account must exist before the address is entered, or the sign-in form would not be
        // the one to follow.
        Phone.Cloud.UserPool.CreateAccount(Phone.Email, Phone.Password);
        await Phone.SkipOnboarding();
        await Phone.EnterLogin(Phone.Email);
        await Form(States.SignIn);
        await Phone.Submit($"#{LogInObjects.Password}", "forgotten1");
        await Shot("LogIn-refused");
        await Phone.Tap($"#{LogInObjects.ForgotPass}");
        await Shot("LogIn-Notification");
        await Phone.Tap($"#{LogInObjects.SendCode}");
        await Form(States.InputPassword);

        States[] others = [States.InputPhone, States.InputCode, States.InputEmail, States.OldPassword, States.NewPassword];
        foreach (var state in others)
        {
            await Phone.Do(() => Stage.Find<StateManager>()!.ChangeState(state));
            await Form(state);
        }
    }
}
