/*
 * Grows an object from nothing while it hovers Delta above the height it had when enabled, then
 * lowers it after a swipe and raises CreateObject on landing. OnEnabled records the resting height
 * and lifts the object, OnFrame runs both the growth and the fall, and OnDisabled puts the height
 * back.
 */
using Ostrel.App.Games;
using Ostrel.Platform.Archives;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Ar;

/// <summary>An object's ghost, which grows and floats over the place marker until a swipe drops it.</summary>
[Archivable]
public sealed class SiluetController : Component
{
    private const float LandingShare = 0.05f;

    private float yStart;
    private bool fallDown;

    public Vector3 Scale { get; set; } = Vector3.One;

    public float Speed { get; set; } = 5;

    /// <summary>How far above its resting height it floats.</summary>
    public float Delta { get; set; } = 0.5f;

    /// <summary>It has landed.</summary>
    public Signal CreateObject { get; } = new();

    private float Height
    {
        get => Transform.LocalPosition.Y;
        set => Transform.LocalPosition = Transform.LocalPosition with { Y = value };
    }

    public void ShowObject() => CreateObject.Raise();

    protected override void OnStart() => GestureInput.Ensure().Swiped.Add(Drop);

    protected override void OnEnabled()
    {
        Transform.LocalScale = Vector3.Zero;
        yStart = Height;
        Height += Delta;
    }

    protected override void OnDisabled() => Height = yStart;

    protected override void OnFrame()
    {
        MakeAppearOnPlaneCustom.FaceCamera(Transform);
        Transform.LocalScale = Glide.Toward(Transform.LocalScale, Scale, Speed);
        if (!fallDown)
            return;
        Height = Glide.Toward(Height, yStart, Speed);
        // Landing counts from 5% of Delta: with the default 0.5 the fall ends once the object is
        // at most 0.025 above yStart.
        fallDown = Height - yStart > Delta * LandingShare;
        if (!fallDown)
            ShowObject();
    }

    private void Drop(Vector2 way) => fallDown |= IsRunning;
}
