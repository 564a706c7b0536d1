using Ostrel.Platform.Scenes;

namespace Ostrel.App.Games;

/// <summary>One frame's worth of a motion that slows as it nears its target.</summary>
public static class Glide
{
    /// <summary>One step of a colour channel: a fade closer than that to its end shows no change.</summary>
    public const float ColourStep = 1f / 255;

    // Close enough to stop, so that a panel at rest asks for no more redrawing.
    private const float Arrived = 0.0005f;

    public static float Share(float speed) => Math.Clamp(Clock.Delta * speed, 0, 1);

    public static float Toward(float from, float to, float speed, float closeEnough = Arrived) =>
        MathF.Abs(to - from) < closeEnough ? to : float.Lerp(from, to, Share(speed));

    public static Vector3 Toward(Vector3 from, Vector3 to, float speed) =>
        new(Toward(from.X, to.X, speed), Toward(from.Y, to.Y, speed), Toward(from.Z, to.Z, speed));
}
