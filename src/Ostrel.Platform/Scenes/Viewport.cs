namespace Ostrel.Platform.Scenes;

/// <summary>The phone's screen as the app sees it, whatever the window's size: origin bottom left, y up.</summary>
public static class Viewport
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;
}
