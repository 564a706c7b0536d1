using Ostrel.Platform.Maps;

namespace Ostrel.App;

/// <summary>The app's entry point.</summary>
public static class OstrelApp
{
    /// <summary>
    /// Starts, on workers, what the first scene needs and that needs no settings, so that it is made while the services
    /// start. Main thread; optional.
    /// </summary>
    public static void Prepare()
    {
        SplashLayout.Prepare();
        _ = Task.Run(static () => Log.Guard(FirstUses.Pay));
    }

    /// <summary>Takes the edition's settings and asks for the start scene, which the stage's next frame builds.</summary>
    /// <exception cref="MissingSettingsException">A required setting is absent or empty.</exception>
    public static void Start(IReadOnlyDictionary<string, string> settings)
    {
        var edition = new AWSVelmarraConfig(settings);
        if (edition.MissingKeys.Any())
        {
            throw new MissingSettingsException(edition.MissingKeys);
        }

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

    // A folder calls one above it only through what is set here, so that no folder depends on one that depends on it.
    private static void ConnectFolders()
    {
        Provider.AskUser = ConsentDialog.Ask;
        GameStep.HandBack = static () => ARControllerNew.InScene?.MakeTransition(ArAction.Tap);
        MainData.ShowConnectionFailure = UI_Massage_PassFailed.ConnectionFail;
        UI_OverviewFilling.PrepareTourScene = TourScene.PrepareAhead;
    }

    private static void RegisterScenes()
    {
        Stage.Register(SceneNames.Start, StartScene.Build);
        Stage.Register(SceneNames.Menu, MenuScene.Build);
        Stage.Register(SceneNames.LogIn, LogInScene.Build);
        Stage.Register(SceneNames.Tour, TourScene.Build);
        Stage.Register(SceneNames.Ar, ArScene.Build);
        Stage.Register(SceneNames.Feeding, FeedingScene.Build);
        Stage.Register(SceneNames.Wall, WallScene.Build);
        Stage.Register(SceneNames.Gps, GpsScene.Build);
        Stage.Register(RigsScene.Name, RigsScene.Build);
        Stage.Register(MapScenes.AllTours, MapScenes.BuildAllTours);
        Stage.Register(MapScenes.Check, MapScenes.BuildCheck);
    }
}
