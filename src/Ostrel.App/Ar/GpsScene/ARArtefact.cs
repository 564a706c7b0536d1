/*
 * Marks the artefact and handles its collection. A tap casts a ray from the middle of the camera's
 * view, and a hit on an object with the artefact tag runs CheckArtifact on that object's own
 * component. This saves the find and then starts the mask's closing, the pop-up and the ending
 * animation.
 */
using Ostrel.App.Core;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Ar;

/// <summary>Collects the location's artefact when the camera points at it.</summary>
public sealed class ARArtefact : Component
{
    public const string Tag = "artefact";

    private bool isCollected;

    public void GetRaycastHitObject()
    {
        Log.Info("Tap was clicked!");
        if (Camera.Main?.CentreRay.Cast() is not { } hit)
            return;
        Log.Info("Ray hit something " + hit.Object.Tag);
        if (hit.Object.Tag != Tag)
            return;
        Log.Info("Artifact Collider was found");
        hit.Object.Require<ARArtefact>().CheckArtifact();
    }

    public void CheckArtifact()
    {
        // The flag makes one artefact count once. Without a location or a controller it stays
        // unset, so a later tap can still collect.
        if (isCollected || MainData.CurrentLocation is not { } location || ARController.Current is not { } controller)
            return;
        isCollected = true;
        var found = MainData.playerData.ArtifactState;
        // Ids count from 1 and the array from 0, so location 3 has entry 2.
        Log.Info("Collected artefact: " + found[location.id - 1]);
        found[location.id - 1] = TourSaveData.Done;
        MainData.SaveProgress();
        controller.ArtefactMask.Require<Animator>().SetTrigger("Deactivate");
        AR_PopUpArtifacts.SetOnCurrentLocationArtifactStatic(() => controller.ShowExitPopup(forceExit: false));
        Get<Artifacts_Controller>()?.onStop();
    }
}
