namespace Ostrel.App.Core;

/// <summary>The start picture with the app's name. No language is known yet, so it has no other words.</summary>
public static class SplashLayout
{
    public static SceneObject Build() => Kit.Part<ControlLayer>("Splash", start =>
    {
        start.LoadingImage = Utils.LoadSprite(PackagedAssets.PathOf("Sprites/Splash.jpg"));
        return Kit.Box(
            start.Preloader = Kit.Photo(),
            Kit.Figure().Saying("Ostrel").Tinted(Look.White).Centered().At(Anchor.MiddleCenter, y: 150, width: 600, height: 180),
            Kit.Spinner(Look.Gold, size: 72).At(Anchor.LowerCenter, y: Size.Tap, width: 72, height: 72));
    }).OnLayer(Layer.Screens);
}
