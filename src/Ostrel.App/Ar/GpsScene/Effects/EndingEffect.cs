using Ostrel.Platform.Animation;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Ar;

/// <summary>Loops until it is stopped, and removes its object when the end clip and the last sparks are over.</summary>
public abstract class EndingEffect : Component
{
    private bool isEnding;

    public string animLoopName { get; set; } = "Loop";

    public string animEndName { get; set; } = "End";

    /// <summary>The flag that leads from the loop to the end.</summary>
    public string animParamName { get; set; } = "to_end";

    protected virtual int LiveSparks => 0;

    private Animator Animator => Require<Animator>();

    /// <summary>Does nothing unless the loop is playing.</summary>
    public void onStop()
    {
        if (Animator.StateName != animLoopName)
            return;
        Animator.SetBool(animParamName, true);
        isEnding = true;
    }

    /// <summary>Stops the emission and hurries the sparks that are left to their end.</summary>
    protected static void DieDown(Particles sparks, float simulationSpeed, float speedMultiplier)
    {
        (sparks.Rate, sparks.Burst, sparks.Emitting, sparks.Looping, sparks.Lifetime) = (0, 0, false, false, 0.1f);
        (sparks.SimulationSpeed, sparks.SpeedMultiplier) = (simulationSpeed, speedMultiplier);
    }

    protected override void OnFrame()
    {
        if (isEnding && Animator.StateName == animEndName
            && Animator is { NormalizedTime: >= 1, IsInTransition: false } && LiveSparks == 0)
            Owner.Destroy();
    }
}
