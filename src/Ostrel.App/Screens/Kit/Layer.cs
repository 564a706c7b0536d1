namespace Ostrel.App.Screens;

/// <summary>The order of a scene's canvases, from back to front.</summary>
public static class Layer
{
    public const int Backdrop = -10;
    public const int Screens = 0;
    public const int BottomBar = 10;
    public const int Overlays = 20;
    public const int TopBar = 40;
    public const int System = 50;
    public const int Tutorial = 60;
    public const int Dialog = 70;
    public const int Loading = 80;
    public const int Result = 90;
    public const int Toast = 100;
}
