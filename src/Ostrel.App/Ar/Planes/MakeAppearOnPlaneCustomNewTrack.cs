/*
 * Places an object in the order OnCreated, WaitForPlane, OnFrame, TestCreate. The first puts a
 * CameraHitPoint on the camera, and the routine polls for a plane before it sets CanCreate.
 * OnFrame keeps the silhouette at the last hit and, once the distance fits, calls TestCreate,
 * which copies the object there, ends plane detection and starts the scene's 3D photo stage.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Ar;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Ar;

/// <summary>
/// A placement without guide or gestures: the object appears by itself once the camera points at a plane from about half
/// the step's distance.
/// </summary>
public sealed class MakeAppearOnPlaneCustomNewTrack : Component
{
    private const float SecondsBetweenChecks = 0.5f;

    private CameraHitPoint sight = null!;
    private float distance = 1;
    private bool CanCreate;

    public SceneObject Siluet { get; set; } = null!;

    public SceneObject ObjectToCreate { get; set; } = null!;

    /// <summary>Creates the object in the next frame, whatever the distance.</summary>
    public bool TestCreateObject { get; set; }

    public bool PlaneCreated { get; private set; }

    public bool AlreadyCreated { get; private set; }

    /// <summary>The height of the first plane.</summary>
    public float Y { get; private set; }

    /// <summary>
    /// The camera's distance to the plane as a share of the step's. With a step distance of 2 and a
    /// plane 1.1 away it is 0.55, inside the band OnFrame accepts, which here runs from 0.9 to 1.3.
    /// Before any hit it is 0, so nothing is created.
    /// </summary>
    public float Multiplier => sight.DistanceToPlane / distance;

    public SceneObject? CreatedObject { get; private set; }

    private static BaseStep? Step => ARControllerNew.InScene?.currentStep;

    public void CreateModel() => TestCreate();

    public void TestCreate()
    {
        CreatedObject = ObjectToCreate.Copy(Siluet.Transform.Position, Quaternion.Identity);
        CreatedObject.Transform.LookAt(sight.Transform.Position with { Y = 0 });
        CreatedObject.Transform.LocalScale = new Vector3(Step?.Scale ?? 1);
        Get<PlaneDetectionController>()?.TooglePlaneCustom(false);
        AlreadyCreated = true;
        ARControllerNew.InScene?.StartPhoto3D();
    }

    protected override void OnCreated()
    {
        sight = Camera.Main!.Owner.GetOrAdd<CameraHitPoint>();
        // From here Siluet is a detached copy of its own, so moving it leaves the template alone.
        Siluet = Stage.Add(Siluet.CopyDetached().Hidden());
    }

    protected override void OnStart() => StartRoutine(WaitForPlane());

    protected override void OnFrame()
    {
        Siluet.Transform.Position = sight.hitPose;
        if (CanCreate && Multiplier is > 0.45f and < 0.65f)
        {
            // Cleared first, so the distance check creates the object only once.
            CanCreate = false;
            TestCreate();
        }
        if (TestCreateObject)
        {
            TestCreateObject = false;
            TestCreate();
        }
    }

    /// <summary>
    /// Without a step or a location the distance stays 1.
    /// </summary>
    private IEnumerator WaitForPlane()
    {
        ArPlane? plane;
        while ((plane = Stage.Find<ArPlane>()) is null)
            yield return Wait.Seconds(SecondsBetweenChecks);
        (distance, Y) = (Step?.location?.distance ?? distance, plane.Center.Y);
        PlaneCreated = CanCreate = Siluet.Active = true;
    }
}
