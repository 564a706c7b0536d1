/*
 * Each frame places the emitter on the line between the owner's first child and an end point that
 * LeadTo has hung on the prize.
 */
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Ar;

/// <summary>Sparks that keep running from the camera to a collectable. Its first two children are the trail's ends.</summary>
public sealed class SparkleTrail : Component
{
    private const float SecondsARun = 1.6f;
    private const float FirstShare = 0.25f;

    private SceneObject? particlesEnd;

    public SceneObject Emitter { get; set; } = null!;

    public void LeadTo(SceneObject prize)
    {
        particlesEnd = Owner.Children[1];
        particlesEnd.SetParent(prize);
        particlesEnd.Transform.LocalPosition = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (!particlesEnd.Exists())
            return;
        // The share climbs from 0.25 to 1 in 1.6 seconds and jumps back: at time 2.4 the remainder
        // is 0.5, which gives 0.625.
        var share = float.Lerp(FirstShare, 1, (float)(Clock.Time / SecondsARun % 1));
        Emitter.Transform.Position = Vector3.Lerp(Owner.Children[0].Transform.Position, particlesEnd.Transform.Position, share);
    }

    /// <summary>
    /// The end hangs on the prize by now, not on this object, so it has to be removed separately.
    /// </summary>
    protected override void OnDestroyed() => particlesEnd?.Destroy();
}
