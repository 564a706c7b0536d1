/*
 * Turns the particles' force towards the end point in each frame, with the strength ForceMult
 * whatever the distance.
 */
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Ar;

/// <summary>Makes sparks stream towards an end point.</summary>
public sealed class ParticleControl : Component
{
    private const float SamePlace = 0.00001f;

    public Particles ps { get; set; } = null!;

    public SceneObject ep { get; set; } = null!;

    public float ForceMult { get; set; } = 10;

    protected override void OnFrame()
    {
        var way = ep.Transform.Position - Transform.Position;
        // A vector of length zero has no direction and would normalize to NaN, so ends that nearly
        // coincide get no force.
        ps.Force = way.Length() < SamePlace ? Vector3.Zero : Vector3.Normalize(way) * ForceMult;
    }
}
