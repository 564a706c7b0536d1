using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.Platform.Ar;

/// <summary>
/// Tracks the phone. It sits on the AR origin and moves the camera below it as the visitor moves. Tracking starts with the
/// camera at the origin and z the way the visitor faces, so the ground lies at the depth of their eye height.
/// </summary>
public sealed class ArSession : Component, IBackdrop
{
    private GeoPoint origin;

    public static ArSession? Current { get; private set; }

    public Camera Camera { get; set; } = null!;

    public CameraFacing Facing { get; set => Redraw.Set(ref field, value); }

    /// <summary>Whether tracking starts with the blank wall ahead; otherwise it is on the left.</summary>
    public bool StartsAtWall { get; set; }

    /// <summary>The compass heading of the origin's forward axis.</summary>
    public float StartHeading { get; private set; }

    /// <summary>The ground's height in the world.</summary>
    public float GroundHeight => Transform.ToWorld(-Vector3.UnitY * Visitor.EyeHeight).Y;

    Viewpoint IBackdrop.Lens => Lens;

    int IBackdrop.Version => Street.Version;

    Daylight IBackdrop.Daylight =>
        new(Geometry.Direction(Vector3.TransformNormal(StreetScenery.Sun, FromStreet * Transform.WorldMatrix)), GroundHeight);

    /// <summary>Grows with every restart of the tracking.</summary>
    internal int Generation { get; private set; }

    /// <summary>From the street's space to the origin's.</summary>
    internal Matrix4x4 FromStreet => Geometry.Inverse(Street.Eye.Pose) * Eye.Pose;

    private Viewpoint Eye => Street.EyeFrom(origin, StartHeading);

    private Viewpoint Lens => Street.Eye with
    {
        Rotation = Street.Eye.Rotation * Rotations.Euler(0, Facing == CameraFacing.User ? 180 : 0, 0),
        FieldOfView = Camera.FieldOfView,
    };

    /// <summary>An AR origin with this session, and below it the main camera.</summary>
    public static SceneObject CreateOrigin(bool startsAtWall = false)
    {
        var camera = new SceneObject("AR Camera") { Tag = Camera.MainTag }.Add<Camera>();
        return new SceneObject("AR Origin", camera).With(new ArSession { Camera = camera, StartsAtWall = startsAtWall });
    }

    /// <summary>Starts the tracking afresh from where the visitor now stands. Detected planes are lost.</summary>
    public void Restart()
    {
        (origin, StartHeading) = (Visitor.Position, Visitor.Heading);
        Generation++;
        Street.LayOut(StartsAtWall);
        FollowVisitor();
    }

    /// <summary>The world's vector for metres east (x), up (y) and north (z).</summary>
    public Vector3 FromCompass(Vector3 eastUpNorth) =>
        Vector3.Transform(eastUpNorth, Transform.Rotation * Rotations.Euler(0, -StartHeading, 0));

    /// <summary>The point of the ground at a place on Earth.</summary>
    public Vector3 ToWorld(GeoPoint place)
    {
        var offset = origin.OffsetTo(place);
        return Transform.Position + FromCompass(new Vector3(offset.X, -Visitor.EyeHeight, offset.Y));
    }

    /// <summary>Turns the visitor towards a point of the world, as tests and development tools need to.</summary>
    public void AimAt(Vector3 point)
    {
        var way = Transform.ToLocal(point) - Eye.Position;
        var pitch = MathF.Atan2(way.Y, new Vector2(way.X, way.Z).Length());
        Visitor.Face(StartHeading + float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)), float.RadiansToDegrees(pitch));
        FollowVisitor();
    }

    DrawList IBackdrop.Film(Viewpoint lens) => Street.Film(lens, withSign: false);

    protected override void OnEnabled()
    {
        Current = this;
        Camera.Backdrop = this;
        Stage.FrameStarting += FollowVisitor;

        // Whoever raises the camera stops walking.
        Visitor.Halt();
        Restart();
    }

    protected override void OnDisabled()
    {
        Stage.FrameStarting -= FollowVisitor;
        Camera.Backdrop = null;
        Current = Current == this ? null : Current;
    }

    private void FollowVisitor()
    {
        Street.FollowVisitor();
        (Camera.Transform.LocalPosition, Camera.Transform.LocalRotation, _) = Eye;
    }
}
