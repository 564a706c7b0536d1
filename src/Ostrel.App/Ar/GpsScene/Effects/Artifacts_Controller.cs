/*
 * Lets the artefact's clips play and stop its two particle systems, while EndingEffect runs the
 * loop and the ending; the object goes only when both systems are empty.
 */
using Ostrel.Platform.Space;

namespace Ostrel.App.Ar;

/// <summary>The artefact that waits to be found. Its clips call the particle methods.</summary>
public sealed class Artifacts_Controller : EndingEffect
{
    public Particles pSystem1 { get; set; } = null!;

    public Particles pSystem2 { get; set; } = null!;

    protected override int LiveSparks => pSystem1.Count + pSystem2.Count;

    public void PlayParticleSystem1() => pSystem1.Play();

    public void PlayParticleSystem2() => pSystem2.Play();

    public void StopParticleSystem1() => DieDown(pSystem1, simulationSpeed: 4, speedMultiplier: 0.1f);

    public void StopParticleSystem2() => pSystem2.Stop();

    /// <summary>
    /// Switching the object off also asks for the ending, which onStop ignores unless the loop is
    /// playing.
    /// </summary>
    protected override void OnDisabled() => onStop();
}
