using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Storage;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>The start picture with the app's name. No language is known yet, so it has no other words.</summary>
public static class SplashLayout
{
    /// <summary>Decodes the picture on a worker, for a build to take.</summary>
    public static Task<Texture?> DecodeAhead() => BackgroundWork.Run(Picture);

    /// <param name="decoded">The picture decoded ahead, if it was; otherwise it is decoded here.</param>
    public static SceneObject Build(Task<Texture?>? decoded) => Kit.Part<ControlLayer>("Splash", start =>
    {
        start.LoadingImage = decoded is { } early ? early.GetAwaiter().GetResult() : Picture();
        return Kit.Box(
            start.Preloader = Kit.Photo(),
            Kit.Figure().Saying("Ostrel").Tinted(Look.White).Centered().At(Anchor.MiddleCenter, y: 150, width: 600, height: 180),
            Kit.Spinner(Look.Gold, size: 72).At(Anchor.LowerCenter, y: Size.Tap, width: 72, height: 72));
    }).OnLayer(Layer.Screens);

    private static Texture? Picture() => Utils.LoadSprite(PackagedAssets.PathOf("Sprites/Splash.jpg"));
}
