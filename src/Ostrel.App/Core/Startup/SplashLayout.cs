namespace Ostrel.App.Core;

/// <summary>The start picture with the app's name. No language is known yet, so it has no other words.</summary>
public static class SplashLayout
{
    public static SceneObject Build(UI_Image_Preloader startPicture) => UiRect.Create(
        "Splash",
        UiRect.Create("Picture").With(new Picture()).With(new UI_Image_AutoScale()).With(startPicture),
        AppName()).With(new UiCanvas());

    private static SceneObject AppName()
    {
        var band = new UiRect { AnchorMin = new Vector2(0, 0.52f), AnchorMax = new Vector2(1, 0.63f) };
        return new SceneObject("Name", band).With(new Label
        {
            Text = "Ostrel",
            FontSize = 144,
            Weight = FontWeight.Bold,
            Color = Color.White,
            Alignment = Anchor.MiddleCenter,
        });
    }
}
