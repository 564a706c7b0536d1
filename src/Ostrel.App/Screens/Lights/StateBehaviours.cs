/*
 * Animator state hooks that raise the green light on entering a state, clear light flags on
 * leaving one, or switch off the animator's owner on leaving one.
 */
using Ostrel.Platform.Animation;
using Ostrel.Platform.Archives;

namespace Ostrel.App.Screens;

[Archivable]
public sealed class GreenLightTriger : StateBehaviour
{
    public override void OnEnter(Animator animator) => animator.SetBool(Lights.GreenLight, true);
}

[Archivable]
public sealed class ClearTriggers : StateBehaviour
{
    private static readonly string[] AfterIdle = [Lights.IdleDefault, Lights.NeedNew, Lights.GreenLight];

    private static readonly string[] All =
    [
        Lights.NeedNew, Lights.NeedFade, Lights.FromDown, Lights.ToUp, Lights.ToDown, Lights.SwitchOff, Lights.GreenLight,
        Lights.IdleDefault,
    ];

    public override void OnLeave(Animator animator)
    {
        // The list is chosen once, before the loop clears IdleDefault. With IdleDefault set, a
        // pending NeedFade survives; otherwise all eight flags are cleared.
        foreach (var parameter in animator.GetBool(Lights.IdleDefault) ? AfterIdle : All)
            animator.SetBool(parameter, false);
    }
}

[Archivable]
public sealed class DeactivateObject : StateBehaviour
{
    public override void OnLeave(Animator animator) => animator.Owner.Active = false;
}
