namespace Ostrel.App.Screens;

/// <summary>Gives a picture the scene's background colour.</summary>
public class BackgroundMatching : Component
{
    protected override void OnStart() => Require<Picture>().Color = MainCanvas_Background.BackgroundColor;
}

public sealed class MainCanvas_Background : BackgroundMatching
{
    public static Color BackgroundColor => GetConfigColor.Static("StaticElement_Background");
}
