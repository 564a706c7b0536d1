/*
 * Turns a step's location into a point in the world and decides whether the content is built at
 * once or held back. SetUpStep calls Place, which prepares the builder or the picture search, and
 * the step's own method then calls CreateOrWait. A GPS place waits for CountDistance, which runs
 * each frame, and a picture place waits for GetTrackedImageTransform; other places are built
 * straight away. These ways meet in CreateObject, which records the object and starts its
 * particles or video. The builder, basePos and the two waiting flags carry the state between the
 * calls, so Place has to run before CreateOrWait.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.Platform.Ar;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Ar;

/// <summary>Where a step's content stands, and when it comes into being.</summary>
public sealed partial class ARControllerNew
{
    private const float SecondsBetweenCorrections = 3;

    private readonly ObjectBuilder builder = new();
    /// <summary>
    /// The point that offsets are added to: the camera's position when the step was placed, or that
    /// of the picture once it is found.
    /// </summary>
    private Vector3 basePos;
    /// <summary>
    /// True from CreateOrWait until the visitor comes within the radius of a GPS place, or until
    /// ClearStep drops the wait.
    /// </summary>
    private bool CanCountDistance;
    private bool waitsForPicture;
    private SceneObject? particles;

    public GeoAnchor gps { get; set; } = null!;

    public TrackedImageInfoRuntimeSaveManager ImageTrackManager { get; set; } = null!;

    public SceneObject ParticleTemplate { get; set; } = null!;

    /// <summary>The object that shows the current step's content, or an earlier step's.</summary>
    public SceneObject? CreatedObject { get => field.Exists() ? field : null; private set; }

    /// <summary>What the visitor must find before the step can go on, if anything.</summary>
    public Quest? CurrentQuest =>
        CanCountDistance ? new Quest("Walk", ArSession.Current?.ToWorld(gps.Target))
        : waitsForPicture ? new Quest("Marker", ImageTrackManager.LatestPicturePosition)
        : currentStep is ObjectStep && CreatedObject?.Get<Collider>() is { } prize ? new Quest("Collect", prize.WorldCenter)
        : null;

    /// <summary>An offset whose direction is measured from north, given the heading at which the world's z axis points.</summary>
    public static Vector3 GetNorthDirection(float xAngle, float yAngle, float distance, float heading) =>
        Vector3.Transform(Vector3.UnitZ * distance, Rotations.Euler(xAngle, yAngle - heading, 0));

    /// <summary>A routine that keeps moving the object to where the compass now puts it. No step starts it.</summary>
    public IEnumerator CorrectObjectNorthPosition()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenCorrections);
            if (currentStep?.location is not { } place)
                continue;
            // basePos stays as it was, so walking does not drag the object along; a changed
            // compass reading or camera yaw does move it.
            CalculateCreationPoint(place);
            CreatedObject?.Transform.Position = builder.Position;
        }
    }

    /// <summary>
    /// WaitForLocation calls this after its check of the fix. A failed try breaks off before that
    /// point, so trying again does not add the handlers twice.
    /// </summary>
    private void ListenForPlacements()
    {
        gps.Activated.Add(CreateObject);
        ImageTrackManager.TrackedImageTransformEvent.Add(GetTrackedImageTransform);
        PlaneTrackSystem.ObjectWasCreated.Add(StartPhoto3D);
    }

    private void Place(BaseLocationProperty? place)
    {
        switch (place)
        {
            case GPSLocationProperty point:
                Log.Info("Locate by GPS");
                builder.SetGPSPosition(gps, new GeoPoint(point.lon, point.lat), point.distance);
                break;
            case CameraLocationProperty:
                LocateInFrontOfUs(place);
                break;
            case ImageLabelLocationProperty label:
                Log.Info("Locate on Image");
                ImageTrackManager.AddImage(GetTexture(label), TrackedImageInfoRuntimeSaveManager.PictureName);
                break;
            case PinnedLocationProperty:
                // A bare offset without the camera's position, because CreateOrWait hands the
                // camera itself to Build for a pinned place.
                builder.SetCreationPosition(Vector3.UnitZ * place.distance);
                Log.Info("Pinned content");
                break;
            default:
                Log.Info("Location type is unknown");
                break;
        }
    }

    private void LocateInFrontOfUs(BaseLocationProperty place)
    {
        Log.Info("Locate in front of us");
        basePos = arCamera.Transform.Position;
        CalculateCreationPoint(place);
    }

    private static Texture GetTexture(ImageLabelLocationProperty label) =>
        Texture.Decode(File.ReadAllBytes(ArFiles.Require(label.url)))
        ?? throw new InvalidDataException($"{label.url} is no picture.");

    private void CalculateCreationPoint(BaseLocationProperty place)
    {
        // The camera may have turned since the scene began, so the compass is read against where it looks now.
        var yaw = arCamera.Transform.EulerAngles.Y;
        // The heading of the world's z axis: with the compass at 100 and a yaw of 30 it is 70, so
        // a yAngle of 90 from north becomes a world yaw of 20. Without a running location service
        // the z axis counts as north.
        var heading = LocationService.IsRunning ? Compass.Heading - yaw : 0;
        // Local passes -yaw, which GetNorthDirection subtracts, so the angle is measured from the
        // camera's view: yAngle 10 at yaw 30 gives 40. Any other type puts the object on basePos
        // itself.
        var offset = place.normalType switch
        {
            NormalType.Local => GetNorthDirection(place.xAngle, place.yAngle, place.distance, -yaw),
            NormalType.Global => GetNorthDirection(place.xAngle, place.yAngle, place.distance, heading),
            _ => Vector3.Zero,
        };
        builder.SetCreationPosition(basePos + offset);
        Log.Info($"{basePos + offset}");
    }

    /// <summary>Creates the builder's object now and answers true, or arms the wait for its place.</summary>
    private bool CreateOrWait()
    {
        RemoveObject();
        CanCountDistance = currentStep!.location is GPSLocationProperty;
        waitsForPicture = currentStep.location is ImageLabelLocationProperty;
        gps.Template = builder.ObjectToCreate;
        if (CanCountDistance || waitsForPicture)
            return false;
        // Build's result goes through the same CreateObject that the two waiting paths reach
        // later.
        CreateObject(currentStep.location is PinnedLocationProperty ? builder.Build(arCamera) : builder.Build());
        return true;
    }

    private void CountDistance()
    {
        if (CanCountDistance && LocationService.Position.MetresTo(gps.Target) <= gps.ActivationRadius)
            Activate();
    }

    private void Activate()
    {
        // Cleared first, so the next frame's CountDistance does not activate the same place again.
        CanCountDistance = false;
        var delta = LocationService.Position.OffsetTo(gps.Target);
        Log.Info(FormattableString.Invariant($"Current delta is {delta.X}___{delta.Y}"));
        gps.Activate(new Vector3(delta.X, 0, delta.Y));
    }

    private void GetTrackedImageTransform(Transform picture)
    {
        // Pictures can be reported when no step waits for one, and again after the first find; the
        // flag lets a single report through for each wait.
        if (!waitsForPicture)
            return;
        waitsForPicture = false;
        basePos = picture.Position;
        // The location cannot be null here, since the flag is set for an
        // ImageLabelLocationProperty alone.
        CalculateCreationPoint(currentStep!.location!);
        CreateObject(builder.Build());
    }

    private void CreateObject(SceneObject created)
    {
        CreatedObject = created;
        if (currentStep!.location is GPSLocationProperty)
            created.SetParent(null, keepWorldPose: true);
        if (currentStep is ObjectStep { showParticle: true })
            StartParticles(created);
        if (currentStep is not MediaStep)
            return;
        // Each MediaStep needs an ARVideoNew on its plane. A photo step gets its screen here,
        // while a video step gets it from CheckVideoStart, once the length is known.
        arVideo = created.Require<ARVideoNew>();
        arVideo.StartRoutine(arVideo.PlayVideo());
        if (currentStep is PhotoStep)
            SwitchTo(PhotoPanelController.Tag);
    }

    private void RemoveObject()
    {
        CreatedObject?.Active = false;
        CreatedObject?.Destroy();
        CreatedObject = null;
    }

    private void StartParticles(SceneObject prize)
    {
        // The earlier trail goes first, so that the field does not lose hold of one that still
        // runs.
        StopParticles();
        particles = ParticleTemplate.Copy(arCamera);
        particles.Require<SparkleTrail>().LeadTo(prize);
    }

    private void StopParticles() => particles?.Destroy();
}
