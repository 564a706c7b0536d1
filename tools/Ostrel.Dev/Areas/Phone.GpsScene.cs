/*
 * Opens two scenes by loading them directly, after setting up what each needs. The GPS scene needs
 * a tester's account, a chosen stop with its files loaded and a visitor placed near it, in that
 * order. The remote scene needs only a signed-in user and is built from a downloaded archive.
 */
using Ostrel.App.Ar;
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Tours;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

// Nothing in the app leads to these two scenes.
public sealed partial class Phone
{
    [Command("From a fresh launch: signs in as a tester and opens the GPS-anchored scene, 16 metres south of its letter.")]
    public async Task OpenGpsScene()
    {
        const int Stop = 2;
        // The account and its tester mark must exist in the user pool before SignIn uses them.
        Cloud.UserPool.CreateAccount(Email, Password);
        Cloud.UserPool.SetTester(Email, true);
        await SignIn();
        await StartTour("Новая набережная|The New Promenade");
        await WaitForTourMap();
        await Settle();
        await TapThroughTutorial();

        // Far enough that choosing the stop does not start its scenario.
        await Do(() => Visitor.Teleport(MainData.Locations[Stop - 1].Position.Moved(new Vector2(0, -80))));
        await ChooseStop(Stop);
        // While no configuration is current the comparison gives false, so this waits for it to
        // appear as well as for its files.
        await WaitInApp(() => ARConfig.Current?.IsAllFilesLoaded() == true);
        await Do(() =>
        {
            // Position and heading are set before the load, so the scene starts with the visitor
            // already there.
            Visitor.Teleport(MainData.CurrentLocation!.Position.Moved(new Vector2(0, -16)));
            Visitor.Face(0, 0);
            Stage.Load(SceneNames.Gps);
        });
        await WaitForScreen(SceneNames.Gps);
        await WaitForSheet();
    }

    [Command("Once signed in: downloads the archive that holds a whole scene, and shows that scene.")]
    public async Task OpenRemoteScene()
    {
        await Do(() =>
        {
            var key = "archives/" + RemoteScene.ArchiveName;
            var file = CacheFolder.PathOf(CacheFolder.Media, key)!;
            // The archive comes through a callback, which copies its first template into the
            // stage, or does nothing for a null archive. The exit button awaited below shows that
            // the copy is up.
            MainData.GetAssetBundle(key, file, archive => archive?.Templates[0].Copy(), null, RemoteScene.ArchiveName);
        });
        await WaitFor($"#{ArControls.TopPanel}/{ArControls.ExitButton}");
    }
}
