using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Space;

/// <summary>
/// Shows the scene's 3D objects behind the interface. Screen points are in the units of <see cref="Viewport"/>.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Running = [];

    /// <summary>The camera that fills the screen: the last one switched on.</summary>
    public static Camera? Main => Running.Count > 0 ? Running[^1] : null;

    /// <summary>Degrees from the bottom of the screen to its top.</summary>
    public float FieldOfView { get; set => Redraw.Set(ref field, value); } = Viewpoint.PhoneFieldOfView;

    /// <summary>Shown where there is no camera picture.</summary>
    public Color Background { get; set => Redraw.Set(ref field, value); } = Color.Hex(0x1B1D4A);

    /// <summary>The ray through the middle of the screen.</summary>
    public Ray CentreRay => new(Transform.Position, Transform.Forward);

    internal IBackdrop? Backdrop { get; set; }

    internal Viewpoint Viewpoint => new(Transform.Position, Transform.Rotation, FieldOfView);

    private float FocalLength => Viewport.Height / 2f / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    public Ray RayThrough(Vector2 screenPoint) => new(Transform.Position, ScreenToWorld(screenPoint, 1) - Transform.Position);

    /// <summary>The point of the world seen at a screen point, <paramref name="depth"/> metres ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint, float depth) =>
        Transform.Position
        + Vector3.Transform(new Vector3((screenPoint - Viewport.Centre) / FocalLength, 1) * depth, Transform.Rotation);

    /// <summary>The screen point in x and y, and in z the metres ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        return new Vector3(Viewport.Centre + local.AsVector2() * FocalLength / local.Z, local.Z);
    }

    public bool Sees(Vector3 point) =>
        WorldToScreen(point) is { X: >= 0 and <= Viewport.Width, Y: >= 0 and <= Viewport.Height, Z: > 0 };

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
