/*
 * Runs one routine per shot: Capture.Photograph hides the interface, captures and flashes, then
 * TakePhoto waits, shows the interface, and saves and shares the picture.
 */
using System.Collections;
using Ostrel.Platform.Media;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Ar;

/// <summary>Takes a photo of the view, keeps it in the gallery and offers to share it.</summary>
public sealed class PhotoBtnController : Component
{
    private const float FlashSeconds = 0.5f;

    public void DoScreenShot()
    {
        Log.Info("Doing screenshot");
        StartRoutine(TakePhoto());
    }

    /// <summary>
    /// Brings the interface back if the component is disabled while a shot has it hidden.
    /// </summary>
    protected override void OnDisabled() => Capture.ShowInterface(true);

    private static IEnumerator TakePhoto()
    {
        Texture? photo = null;
        // Read once, so the saved and the shared file carry the same time.
        var date = Capture.DateText();
        yield return Capture.Photograph(taken => photo = taken);
        yield return Wait.Seconds(FlashSeconds);
        Capture.ShowInterface(true);
        if (photo is null)
            yield break;
        _ = PhotoLibrary.SavePicture(photo, Capture.Album, $"ostrel{date}.png");
        Capture.Share(photo, $"Ostrel_{date}.png");
    }
}
