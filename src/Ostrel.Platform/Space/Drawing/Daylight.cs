namespace Ostrel.Platform.Space;

/// <summary>The direction towards the sun, and the height of the ground that its shadows fall on, if there is one.</summary>
internal readonly record struct Daylight(Vector3 Sun, float? Ground)
{
    public static Daylight Studio => new(Vector3.Normalize(new Vector3(0.35f, 0.8f, -0.5f)), null);
}
