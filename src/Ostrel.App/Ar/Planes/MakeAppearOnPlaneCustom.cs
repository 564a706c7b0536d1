/*
 * Leads a placement through stages that start one another. Initialize ties it to the guide, whose
 * EndOfOnboarding calls BeginPlacement; the silhouette's signal then calls CreateObject, and the
 * confirm button calls ConfirmCreation, which raises ObjectWasCreated. A non-null place marks the
 * stage in which OnFrame moves the silhouette.
 */
using Ostrel.App.Games;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Ar;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Button = Ostrel.Platform.Ui.Button;
using Hint = Ostrel.App.Ar.PlaneTrackingOnbordingController.Hint;

namespace Ostrel.App.Ar;

/// <summary>
/// Stands an object on a plane: its silhouette follows the screen's centre, a swipe drops it and a button confirms.
/// </summary>
public sealed class MakeAppearOnPlaneCustom : Component
{
    private PlaneTrackingOnbordingController OnboardingController = null!;
    private SceneObject? place;
    private SceneObject? objectToCreate;

    public SceneObject PlaceOfLocation { get; set; } = null!;

    public SceneObject Siluet { get; set; } = null!;

    public SceneObject ObjectToCreate { get; set; } = null!;

    public Signal ObjectWasCreated { get; } = new();

    public void Initialize(PlaneTrackingOnbordingController guide)
    {
        Get<PlaneDetectionController>()?.TooglePlaneCustom(true);
        OnboardingController = guide;
        guide.EndOfOnboarding.Add(BeginPlacement);
        guide.Hints[(int)Hint.Confirm].GetInChildren<Button>(includeInactive: true)!.Rebind(ConfirmCreation);
    }

    /// <summary>Turns an object's +z side to the camera, keeping it upright.</summary>
    internal static void FaceCamera(Transform item) => item.LookAt(Camera.Main!.Transform.Position with { Y = item.Position.Y });

    protected override void OnFrame()
    {
        // This repeats every frame while a plane is known. OrNone covers the time before
        // Initialize and after ConfirmCreation has destroyed the guide.
        if (Stage.Find<ArPlaneFinder>() is { Planes.Count: > 0 })
            OnboardingController.OrNone()?.EndOfTrack();
        if (place is null)
            return;
        var hit = Camera.Main!.CentreRay.Cast();
        // Something other than a plane in the way freezes the silhouette and hint as they are.
        // With no hit at all, the place keeps its position but is hidden, and the hint asks for
        // ground.
        if (hit is not null && hit.Object.Get<ArPlane>() is null)
            return;
        place.Transform.Position = hit?.Point ?? place.Transform.Position;
        place.Active = hit is not null;
        OnboardingController.SiluetOnboarding.Active = place.Active;
        OnboardingController.ShowHint(place.Active ? Hint.None : Hint.Ground);
    }

    /// <summary>
    /// This also destroys the created object, confirmed or not.
    /// </summary>
    protected override void OnDisabled()
    {
        RemovePlace();
        objectToCreate?.Destroy();
        GestureInput.Ensure().FingerDown.Remove(OfferConfirmation);
    }

    private void BeginPlacement()
    {
        place = PlaceOfLocation.Copy();
        // The silhouette is copied under place, so it moves, hides and is destroyed with it.
        Siluet.Copy(place).GetOrAdd<SiluetController>().CreateObject.Add(CreateObject);
    }

    private void RemovePlace()
    {
        place?.Destroy();
        place = null;
    }

    private void CreateObject()
    {
        // A repeated signal finds no place and creates nothing more.
        if (place is null)
            return;
        objectToCreate = ObjectToCreate.Copy(place.Transform.Position, Quaternion.Identity);
        // The animation waits until the placement is confirmed.
        objectToCreate.Get<Animator>()?.Enabled = false;
        FaceCamera(objectToCreate.Transform);
        RemovePlace();
        OnboardingController.Owner.Active = OnboardingController.SiluetOnboarding.Active = false;
        OnboardingController.ShowHint(Hint.Placed);
        // From here on a touch brings up the confirm button.
        GestureInput.Ensure().FingerDown.Add(OfferConfirmation);
    }

    private void OfferConfirmation(Vector2 point) => OnboardingController.ShowHint(Hint.Confirm);

    private void ConfirmCreation()
    {
        objectToCreate?.Get<Pinchable>()?.Enabled = false;
        objectToCreate?.Get<Animator>()?.Enabled = true;
        OnboardingController.Owner.Parent!.Destroy();
        var input = GestureInput.Ensure();
        input.FingerDown.Remove(OfferConfirmation);
        input.Enabled = false;
        Get<PlaneDetectionController>()?.TooglePlaneCustom(false);
        // Raised last, so listeners find the guide, gestures and plane detection already
        // dismissed.
        ObjectWasCreated.Raise();
    }
}
