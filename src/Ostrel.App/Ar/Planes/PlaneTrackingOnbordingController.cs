using Ostrel.App.Games;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

/// <summary>
/// Makes the visitor sweep the camera until a plane is found: a target flees the screen's centre, then settles on the
/// plane, where the aim must be held on it.
/// </summary>
public sealed class PlaneTrackingOnbordingController : Component
{
    public const string TargetName = "target";

    private const float RingSpeed = 0.3f;

    private Phase phase;
    private Vector3 destination;
    private bool canAim;

    public enum Phase { Chasing, Returning, Holding, Ended }

    public enum Hint { None = -1, Chase, Hold, Placed, Confirm, Ground }

    public SceneObject targetObject { get; set; } = null!;

    /// <summary>Where the target settles, relative to the camera at the moment when the plane is found.</summary>
    public Vector3 DemonstrationPosition { get; set; }

    public float movingSpeed { get; set; } = 1;

    public float groundDelta { get; set; }

    /// <summary>The rectangle of the ground, x and z, over which the target flees.</summary>
    public Area Field { get; set; }

    public Picture ProgressCircle { get; set; } = null!;

    public SceneObject VFX { get; set; } = null!;

    public SceneObject Aim { get; set; } = null!;

    public SceneObject SiluetOnboarding { get; set; } = null!;

    /// <summary>Up, down, left, right.</summary>
    public SceneObject[] Arrows { get; set; } = [];

    public SceneObject[] Hints { get; set; } = [];

    public Signal EndOfOnboarding { get; } = new();

    private static Transform Eye => Camera.Main!.Transform;

    private static bool IsAimed =>
        Camera.Main!.CentreRay.Cast()?.Object.Name.Contains(TargetName, StringComparison.Ordinal) == true;

    public void ShowHint(Hint hint) => ShowOnly(Hints, (int)hint);

    public void TurnOnArrow(int index) => ShowOnly(Arrows, index);

    /// <summary>A plane exists. Only the first call counts.</summary>
    public void EndOfTrack()
    {
        if (phase != Phase.Chasing)
            return;
        destination = Eye.ToWorld(DemonstrationPosition) with { Y = PositionGenerator.GetYMax() };
        phase = Phase.Returning;
    }

    protected override void OnStart()
    {
        (ProgressCircle.Fill, Aim.Active) = (0, true);
        ShowHint(Hint.Chase);
        setPosition();
    }

    protected override void OnFrame()
    {
        if (phase == Phase.Ended)
            return;
        var target = targetObject.Transform;
        PointAt(target.Position);
        target.Position = Glide.Toward(target.Position, destination, movingSpeed);
        canAim |= Vector3.Distance(target.Position, destination) <= 1;
        if (phase == Phase.Holding)
        {
            FillRing();
        }
        else if (phase == Phase.Returning && IsAimed)
        {
            (phase, ProgressCircle.Owner.Active) = (Phase.Holding, true);
            ShowHint(Hint.Hold);
        }
        else if (phase == Phase.Chasing && canAim && IsAimed)
        {
            setPosition();
        }
    }

    private static void ShowOnly(SceneObject[] items, int shown)
    {
        foreach (var (index, item) in items.Index())
            item.Active = index == shown;
    }

    private void setPosition() =>
        (canAim, destination) = (false, PositionGenerator.GeneratePosition(Eye.Position, groundDelta, Field));

    // The direction is taken from the world's origin, where the visitor stood when tracking began.
    private void PointAt(Vector3 target)
    {
        float AngleTo(Vector3 axis) => float.RadiansToDegrees(MathF.Acos(Vector3.Dot(Vector3.Normalize(target), axis)));
        TurnOnArrow((AngleTo(Eye.Right), AngleTo(Eye.Up)) switch
        {
            ( < 72, _) => 3,
            ( > 108, _) => 2,
            (_, < 58) => 0,
            (_, > 122) => 1,
            _ => -1,
        });
    }

    private void FillRing()
    {
        var fill = ProgressCircle.Fill;
        ProgressCircle.Fill = IsAimed ? fill + RingSpeed * Clock.Delta : Glide.Toward(fill, 0, movingSpeed);
        if (ProgressCircle.Fill < 0.99f)
            return;
        phase = Phase.Ended;
        ShowHint(Hint.None);
        TurnOnArrow(-1);
        Aim.Active = ProgressCircle.Owner.Active = targetObject.Active = false;
        VFX.Copy(targetObject.Transform.Position, Quaternion.Identity);
        SiluetOnboarding.Active = true;
        EndOfOnboarding.Raise();
    }
}
