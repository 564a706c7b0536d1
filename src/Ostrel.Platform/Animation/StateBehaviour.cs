namespace Ostrel.Platform.Animation;

/// <summary>Code that runs when a state is entered or left. It keeps no state of its own, since machines are shared.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator) { }

    public virtual void OnLeave(Animator animator) { }
}
