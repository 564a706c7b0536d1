/*
 * Drives the animators of the form and of the decorations by setting named flags on them.
 * SwitchState fades the form out, lets the state manager act while it is out of sight, then asks
 * for the fade-in and poses the decorations for the new state. SwitchOff fades out in the same way
 * but goes on to the preregistration.
 */
using System.Collections;
using Ostrel.App.Screens;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Scenes;
using States = Ostrel.App.Account.StateManager.States;

namespace Ostrel.App.Account;

/// <summary>Fades the log-in canvas out and in around each change of state, and poses the decorations.</summary>
public sealed class AnimatorManager : Component
{
    public SceneObject MainCanvas { get; set; } = null!;

    public SceneObject Decorations { get; set; } = null!;

    public StateManager MainManager { get; set; } = null!;

    private Animator MainCanvasAnimator => MainCanvas.Require<Animator>();

    /// <summary>
    /// Looks at the state being left, so BeforeState must be up to date when a fade-out begins.
    /// Only leaving RegistrationPassword moves the form down; the others move it up.
    /// </summary>
    public bool FadeDown() => MainManager.BeforeState == States.RegistrationPassword;

    public IEnumerator SwitchState()
    {
        yield return FadeOut();
        // Reached only after the canvas has raised GreenLight, which ends FadeOut.
        MainManager.SetGreen();
        MainCanvasAnimator.SetBool(Lights.NeedNew, true);
        MainCanvasAnimator.SetBool(Lights.FromDown, true);
        DecorationActivater(MainManager.CurrentState);
    }

    public void SwitchOff() => StartRoutine(SwitchOffEnumerator());

    public IEnumerator SwitchOffEnumerator()
    {
        yield return FadeOut();
        // Qualified, because this class's own MainManager property hides the type of that name.
        Account.MainManager.instance?.PreRegistrationLoader();
    }

    /// <summary>
    /// A state without a pose leaves the decorations as DecorationsOff left them in the fade-out.
    /// </summary>
    public void DecorationActivater(States state)
    {
        Action? pose = state switch
        {
            States.SignIn or States.InputEmail => DecorationLogInRight,
            States.RegistrationEmail or States.InputName => DecorationRegistrationRight,
            States.RegistrationPassword => DecorationRegistrationDown1,
            States.RegistrationEnd => DecorationRegistrationDown2,
            _ => null,
        };
        pose?.Invoke();
    }

    public void DecorationLogInRight() => Decorate(LogInMotions.LogIn, LogInMotions.Right);

    public void DecorationRegistrationRight() => Decorate(LogInMotions.Registration, LogInMotions.Right);

    public void DecorationRegistrationDown1() => Decorate(LogInMotions.Registration, LogInMotions.Down1);

    public void DecorationRegistrationDown2() => Decorate(LogInMotions.Registration, LogInMotions.Down2);

    public void DecorationsOff() => Decorate(Lights.NeedFade);

    /// <summary>
    /// Flags are only raised here, never lowered; a pose needs both of its flags, such as
    /// Registration and Down1.
    /// </summary>
    private void Decorate(params string[] parameters)
    {
        foreach (var parameter in parameters)
            Decorations.Require<Animator>().SetBool(parameter, true);
    }

    // The request is repeated because a fade-in that starts in the same frame clears it.
    private IEnumerator FadeOut()
    {
        DecorationsOff();
        MainCanvasAnimator.SetBool(FadeDown() ? Lights.ToDown : Lights.ToUp, true);
        // The test comes after the yield, so at least one frame passes even if GreenLight is
        // already up.
        do
        {
            MainCanvasAnimator.SetBool(Lights.NeedFade, true);
            yield return null;
        }
        while (!MainCanvasAnimator.GetBool(Lights.GreenLight));
    }
}
