namespace Ostrel.App.Scenes;

/// <summary>The first scene. Its first two objects outlive it and serve every later scene.</summary>
public static class StartScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var startPicture = new UI_Image_Preloader();
        return
        [
            // First, so that the log holds the start-up's own lines.
            new SceneObject("Log").With(new DebugFileWriter()),
            new SceneObject(MainDataInitializer.HostName)
                .With(new VodazuGameObject())
                .With(new anyliticsDisable())
                .With(new CheckInternetConnection()),
            SplashLayout.Build(startPicture),
            new SceneObject(nameof(ControlLayer)).With(new ControlLayer
            {
                LoadingImage = Utils.LoadSprite(PackagedAssets.PathOf("Sprites/Splash.jpg")),
                Preloader = startPicture,
            }),
        ];
    }
}
