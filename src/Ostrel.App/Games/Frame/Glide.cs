namespace Ostrel.App.Games;

/// <summary>One frame's worth of a motion that slows as it nears its target.</summary>
public static class Glide
{
    // Close enough to stop, so that a panel at rest asks for no more redrawing.
    private const float Arrived = 0.0005f;

    public static float Share(float speed) => Math.Clamp(Clock.Delta * speed, 0, 1);

    public static float Toward(float from, float to, float speed) =>
        MathF.Abs(to - from) < Arrived ? to : float.Lerp(from, to, Share(speed));

    public static Vector3 Toward(Vector3 from, Vector3 to, float speed) =>
        new(Toward(from.X, to.X, speed), Toward(from.Y, to.Y, speed), Toward(from.Z, to.Z, speed));
}
