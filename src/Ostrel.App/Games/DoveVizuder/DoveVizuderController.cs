using System.Collections;
using Ostrel.App.Screens;
using Ostrel.Platform.Archives;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Games;

/// <summary>The exhibition game: hold the aim on a floating sphere and it flies in with its photos or its video.</summary>
[Archivable]
public sealed partial class DoveVizuderController : Component
{
    public const string AimLabelName = "DoveVizuder_Aim_ObjectName";

    private const string ViewingPointName = "ViewPort";
    private const float FullAimScale = 2;
    private const float ChoosingAimScale = 1.8f;
    private const float ArrivalDistance = 1;
    private const float SecondsBeforeAiming = 1;
    private const float SecondsAfterClosing = 2;
    private const int MostDraws = 100;

    /// <summary>Screen units: a sphere that has this little left to go would move no edge by a pixel.</summary>
    private const float UnseenShift = 0.5f;

    private Routine? choosing;

    public List<SceneObject> SpheresList { get; set; } = [];

    [Transient]
    public List<SceneObject> FlyingSpheres { get; } = [];

    /// <summary>Half the side of the square around the world's origin in which the spheres are placed.</summary>
    public float Area { get; set; } = 30;

    public float MinHeight { get; set; }

    public float MaxHeight { get; set; } = 3;

    public float CreationDistFromCamera { get; set; } = 5;

    public float CreationDistFromOthers { get; set; } = 3;

    /// <summary>How far ahead of the camera a chosen sphere stops, in sizes of the first sphere.</summary>
    public float SphereDistanceOffset { get; set; } = 1;

    public float SpheresTransperencyStart { get; set; } = 0.5f;

    public float SpheresTransperencyView { get; set; } = 0.05f;

    public float Speed { get; set; }

    public Picture Aim { get; set; } = null!;

    public SceneObject videoPlanePref { get; set; } = null!;

    public SceneObject photoPlanePref { get; set; } = null!;

    public SceneObject? ViewingPos { get; private set; }

    public SceneObject? currentSphere { get; private set; }

    public Vector3 startSpherePos { get; private set; }

    public bool canHit { get; private set; }

    public bool canMove { get; private set; }

    public bool canClose { get; private set; }

    /// <summary>A choosing routine may be started. It hides the component's method of the same name.</summary>
    public new bool StartRoutine { get; private set; }

    private SceneObject AimGroup => Aim.Owner.Parent!;

    private SceneObject AimLabel => AimGroup.Child(AimLabelName)!;

    private Vector3 ViewingPoint => ViewingPos!.Transform.Position;

    public void StartGame()
    {
        AimLabel.Active = false;
        FlyingSpheres.Clear();
        var pivots = Stage.FindAll<Rotator>().ToList();
        foreach (var (num, sphere) in SpheresList.Index())
        {
            CreateDoveVizuder(sphere.Require<InfoSphere>().Scale, num);
            Place(sphere);
            if (pivots.Count > 0)
                sphere.SetParent(Chance.Pick(pivots), keepWorldPose: true);
        }
        Stage.Find(ViewingPointName)?.Destroy();
        ViewingPos = new SceneObject(ViewingPointName);
        ViewingPos.SetParent(Camera.Main!);
        Run(InitializingWaitor());
    }

    public void ExitGame() => GameStep.Finish(this);

    public void CreateDoveVizuder(float scale, int num)
    {
        var sphere = SpheresList[num].Scaled(scale);
        var content = sphere.Require<InfoSphere>();
        sphere.GetOrAdd<SphereController>();
        sphere.GetOrAdd<MeshRenderer>().Color = content.Color;
        content.Initialize();
        FlyingSpheres.Add(sphere);
    }

    public IEnumerator InitializingWaitor()
    {
        yield return Wait.Seconds(SecondsBeforeAiming);
        canHit = StartRoutine = true;
    }

    public IEnumerator ChoseDelayRoutine()
    {
        StartRoutine = false;
        yield return Wait.Until(() => Aim.Transform.LocalScale.X > ChoosingAimScale);

        var sphere = currentSphere!;
        sphere.Require<SphereController>().IsCurrent = true;
        startSpherePos = sphere.Transform.Position;
        (canHit, canMove) = (false, true);
        SetOrbiting(false);
        yield return Wait.Until(() => HasArrived(sphere, ViewingPoint));

        sphere.Children.FirstOrDefault()?.Active = true;
        SetControlPanel(sphere.Tag);
    }

    public void CloseSphere() => Run(CloseSphereRoutine());

    public IEnumerator CloseSphereRoutine()
    {
        var sphere = currentSphere.Exists() ? currentSphere : null;
        (canMove, canClose) = (false, true);
        sphere?.Require<InfoSphere>().Deactivate();
        sphere?.Require<SphereController>().IsCurrent = false;
        ControlPanel?.Active = false;
        ShowMainInterface(true);
        if (sphere is not null)
            yield return Wait.Until(() => HasArrived(sphere, startSpherePos));

        SetOrbiting(true);
        canClose = false;
        yield return Wait.Seconds(SecondsAfterClosing);

        currentSphere = null;
        Aim.Transform.LocalScale = Vector3.One;
        AimGroup.Active = true;
        canHit = StartRoutine = true;
    }

    protected override void OnEnabled() => StartGame();

    protected override void OnDestroyed()
    {
        ViewingPos?.Destroy();
        ShowMainInterface(true);
    }

    protected override void OnFrame()
    {
        if (SpheresList is [var first, ..])
            ViewingPos!.At(0, 0, SphereDistanceOffset * first.Require<InfoSphere>().Scale);
        if (canHit)
            AimAt(GameControls.Gazed() is { } hit && FlyingSpheres.Contains(hit) ? hit : null);
    }

    protected override void OnFixedStep()
    {
        if (!currentSphere.Exists())
            return;
        var sphere = currentSphere.Transform;
        sphere.FaceCamera();
        if (canMove)
            Fly(currentSphere!, ViewingPoint);
        if (canClose)
            Fly(currentSphere!, startSpherePos);
    }

    /// <summary>
    /// Once what is left of the flight would shift the sphere on screen by less than half a pixel, the sphere stands on its
    /// target, so that the slow end of a flight asks for no frames that nobody could tell apart.
    /// </summary>
    private void Fly(SceneObject sphere, Vector3 target)
    {
        var transform = sphere.Transform;
        transform.Position = Glide.Toward(transform.Position, target, Speed);
        if (Camera.Main is { } camera && ScreenShift(camera, sphere, target) < UnseenShift)
            transform.Position = target;
    }

    /// <summary>How far the sphere's outline would move on screen if it stood at the target: its centre, and its rim as it nears.</summary>
    private static float ScreenShift(Camera camera, SceneObject sphere, Vector3 target)
    {
        var now = sphere.Transform.Position;
        var (centreNow, centreThen) = (camera.WorldToScreen(now), camera.WorldToScreen(target));
        if (centreNow.Z <= 0 || centreThen.Z <= 0)
            return float.PositiveInfinity;
        var rim = camera.Transform.Right * Radius(sphere);
        var sizeNow = Vector2.Distance(camera.WorldToScreen(now + rim).AsVector2(), centreNow.AsVector2());
        var sizeThen = Vector2.Distance(camera.WorldToScreen(target + rim).AsVector2(), centreThen.AsVector2());
        return Vector2.Distance(centreNow.AsVector2(), centreThen.AsVector2()) + MathF.Abs(sizeNow - sizeThen);
    }

    /// <summary>The sphere's reach from its centre in metres; its content planes lie within it.</summary>
    private static float Radius(SceneObject sphere)
    {
        var size = sphere.Get<MeshRenderer>()?.Mesh?.Bounds.Size ?? Vector3.One;
        var scale = sphere.Transform.WorldScale;
        return MathF.Max(size.X * scale.X, MathF.Max(size.Y * scale.Y, size.Z * scale.Z)) / 2;
    }

    private static bool HasArrived(SceneObject sphere, Vector3 target) =>
        Vector3.Distance(sphere.Transform.Position, target) < ArrivalDistance;

    private static void SetOrbiting(bool on)
    {
        foreach (var pivot in Stage.FindAll<Rotator>())
            pivot.Enabled = on;
    }

    private Routine Run(IEnumerator steps) => base.StartRoutine(steps);

    /// <summary>In an area too tight for the spheres, the last point drawn has to do.</summary>
    private void Place(SceneObject sphere)
    {
        for (var draw = 0; draw < MostDraws; draw++)
        {
            sphere.Transform.Position =
                new(Chance.Range(-Area, Area), Chance.Range(MinHeight, MaxHeight), Chance.Range(-Area, Area));
            if (!IsCrowded(sphere))
                return;
        }
    }

    private bool IsCrowded(SceneObject sphere)
    {
        return DistanceTo(Camera.Main!) < CreationDistFromCamera
            && FlyingSpheres.Exists(other => other != sphere && DistanceTo(other) < CreationDistFromOthers);

        float DistanceTo(SceneObject other) => Vector3.Distance(other.Transform.Position, sphere.Transform.Position);
    }

    private void AimAt(SceneObject? sphere)
    {
        currentSphere = sphere;
        AimLabel.Active = sphere is not null;
        Aim.Transform.LocalScale = Glide.Toward(Aim.Transform.LocalScale, new Vector3(sphere is null ? 1 : FullAimScale), Speed);
        if (sphere is null)
        {
            choosing?.Stop();
            StartRoutine = true;
            return;
        }
        AimLabel.Require<Label>().Text = sphere.Name;
        if (StartRoutine)
            choosing = Run(ChoseDelayRoutine());
    }
}
