/*
 * Keeps scene names as constants whose values often differ from their identifiers: Ar is
 * "ARSceneNew", while "ARScene" is Gps.
 */
namespace Ostrel.App.Scenes;

/// <summary>The scenes' names, as the stage reports them.</summary>
public static class SceneNames
{
    public const string Start = "ControlLayer";
    public const string Menu = "UI_MenuDesignScene";
    public const string LogIn = "UI_LogInRegistration";
    public const string Tour = "UI_Tour";
    public const string Ar = "ARSceneNew";
    public const string Feeding = "FeedingDemo";
    public const string Wall = "WallDao";
    public const string Gps = "ARScene";
}
