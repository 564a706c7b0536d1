using Ostrel.App.Account;
using Ostrel.App.Ar;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.Platform.Maps;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.App;

/// <summary>The app's entry point, one a process. What it prepares before it starts, it hands to its first scene.</summary>
public sealed class OstrelApp
{
    // The start picture, decoded while the services start, until the start scene's first build takes it.
    private Task<Texture?>? splash;

    /// <summary>
    /// Starts, on workers, what the first scene needs and that needs no settings, so that it is made while the services
    /// start. Main thread; optional.
    /// </summary>
    public void Prepare()
    {
        splash ??= SplashLayout.DecodeAhead();
        _ = Task.Run(static () => Log.Guard(FirstUses.Pay));
    }

    /// <summary>Takes the edition's settings and asks for the start scene, which the stage's next frame builds.</summary>
    /// <exception cref="MissingSettingsException">A required setting is absent or empty.</exception>
    public void Start(IReadOnlyDictionary<string, string> settings)
    {
        var edition = new AWSVelmarraConfig(settings);
        if (edition.MissingKeys.Any())
        {
            throw new MissingSettingsException(edition.MissingKeys);
        }

        Leftovers.Clear();
        MainData.backendConfig = edition;
        ConnectFolders();

        // The start scene waits for the main configuration before it shows anything; asked for now, it arrives while
        // that scene is being built.
        MainData.ReadAhead(MainData.ConfigFileName);
        MapSettings.Configure(settings);
        TapKeeper.Install();
        RegisterScenes();
        Stage.Load(SceneNames.Start);
    }

    // The store and the clients outlive every scene, so they reach the screens through what is set here; what a scene
    // holds is connected by the scene's own builder.
    private static void ConnectFolders()
    {
        MainData.ShowConnectionFailure = UI_Massage_PassFailed.ConnectionFail;
        CloudRequests.NoInternet -= UI_Massage_PassFailed.NoInternet;
        CloudRequests.NoInternet += UI_Massage_PassFailed.NoInternet;
    }

    private void RegisterScenes()
    {
        // Taken once: the start scene is built again only for a link, and the picture must not outlive it.
        Register(SceneNames.Start, () => StartScene.Build(Interlocked.Exchange(ref splash, null)));
        Register(SceneNames.Menu, MenuScene.Build);
        Register(SceneNames.LogIn, LogInScene.Build);
        Register(SceneNames.Tour, TourScene.Build);
        Register(SceneNames.Ar, ArScene.Build);
        Register(SceneNames.Feeding, FeedingScene.Build);
        Register(SceneNames.Wall, WallScene.Build);
        Register(SceneNames.Gps, GpsScene.Build);
        Register(RigsScene.Name, RigsScene.Build);
        Register(MapScenes.AllTours, MapScenes.BuildAllTours);
        Register(MapScenes.Check, MapScenes.BuildCheck);
    }

    // The scene that leaves is gone by the time the next one is built: what it left in static state goes with it.
    private static void Register(string path, Func<IEnumerable<SceneObject>> build) => Stage.Register(path, () =>
    {
        ProcessState.Forget(StateScope.Scene);
        return build();
    });
}
