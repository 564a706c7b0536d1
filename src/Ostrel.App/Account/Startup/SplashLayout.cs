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
    internal static Task<Texture?>? decoding;

    /// <summary>Decodes the picture on a worker, for the next build to take.</summary>
    internal static void Prepare() => decoding ??= BackgroundWork.Run(Picture);

    public static SceneObject Build() => Kit.Part<ControlLayer>("Splash", start =>
    {
        // Taken once: the start scene is built again only for a link, and the picture must not outlive it.
        start.LoadingImage = Interlocked.Exchange(ref decoding, null) is { } early ? early.GetAwaiter().GetResult() : Picture();
        return Kit.Box(
            start.Preloader = Kit.Photo(),
            Kit.Figure().Saying("Ostrel").Tinted(Look.White).Centered().At(Anchor.MiddleCenter, y: 150, width: 600, height: 180),
            Kit.Spinner(Look.Gold, size: 72).At(Anchor.LowerCenter, y: Size.Tap, width: 72, height: 72));
    }).OnLayer(Layer.Screens);

    private static Texture? Picture() => Utils.LoadSprite(PackagedAssets.PathOf("Sprites/Splash.jpg"));
}
