/*
 * Lets the letter's clips start, slow and stop its sparks, while EndingEffect handles the ending
 * that ActivateMainPoint asks for through onStop.
 */
using Ostrel.Platform.Space;

namespace Ostrel.App.Ar;

/// <summary>The letter that marks a location. Its clips call the particle methods.</summary>
public sealed class O_Controller : EndingEffect
{
    public Particles pSystem1 { get; set; } = null!;

    /// <summary>
    /// Keeps the letter in place after its end clip until the last spark is gone.
    /// </summary>
    protected override int LiveSparks => pSystem1.Count;

    public void StartParticleSystem1()
    {
        pSystem1.Play();
        (pSystem1.SimulationSpeed, pSystem1.SpeedMultiplier) = (4, 0.1f);
    }

    public void EasyparticleSystem1() => (pSystem1.SimulationSpeed, pSystem1.SpeedMultiplier) = (0.2f, 0.5f);

    public void StopParticleSystem1() => DieDown(pSystem1, simulationSpeed: 3, speedMultiplier: 0.2f);
}
