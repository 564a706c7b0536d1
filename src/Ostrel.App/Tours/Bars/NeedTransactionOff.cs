using Ostrel.Platform.Animation;

namespace Ostrel.App.Tours;

/// <summary>Lets one request play the bar's transition once.</summary>
public sealed class NeedTransactionOff : StateBehaviour
{
    public override void OnEnter(Animator animator) => animator.SetBool(UI_Tour_TopBumperController.NeedTransaction, false);
}
