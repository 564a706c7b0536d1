using Ostrel.App.Ar;
using Ostrel.App.Core;
using Ostrel.Platform.Media;

namespace Ostrel.Dev;

/// <summary>The GPS-anchored scene from its letter to its artefact, and the scene that arrives in an archive.</summary>
public sealed class GpsSceneWalk : GalleryWalk
{
    protected override async Task Walk()
    {
        await Phone.OpenGpsScene();
        await After(3, "Gps-letter");
        await Phone.WalkBy(0, 8);
        await Phone.TapObject(ArControls.MainPoint);
        await Phone.Face(120);
        await After(1.5f, "Gps-turn");
        await Phone.Face(30);
        await After(1.5f, "Gps-frame");

        // The sample stop has no photo of its own.
        await Phone.Do(() => MainData.CurrentLocation!.photoMechanics = true);
        await Phone.Tap($"#{ArControls.Frame}");
        await Phone.Hold($"#{ArControls.SkipButton}");
        await After(2, "Gps-film", film: true);
        await Phone.Hold($"#{ArControls.SkipButton}", 3.2f);
        await Phone.Tap(await Phone.Ask(() => Term("PopUps_LetsPhoto_ButtonOne")));
        await After(1, "Gps-photo");
        await Phone.Tap($"#{ArControls.Shutter}");
        await Phone.Tap($"#{ShareSheetControls.Cancel}");
        await Phone.Tap($"#{ArControls.ExitButton}");
        await Phone.Tap(await Phone.Ask(() => Term("PopUps_LetsFindArtifact_ButtonOne")));
        await Phone.AimAt(ARArtefact.Tag, 1);
        await After(1, "Gps-artefact");
        await Phone.Tap($"#{ArControls.ArtefactTap}");
        await After(1, "Gps-card");

        await Phone.OpenRemoteScene();
        await After(0, "RemoteScene");
    }

    private static string Term(string tag) => App.Screens.GetLocalization.GetTerm_fromScreens("PopUps", tag);

    // Sparks never come to rest, so there is no waiting for a still picture.
    private async Task After(float seconds, string name, bool film = false)
    {
        await Pass(seconds);
        await Shot(name, settle: false, film: film);
    }
}
