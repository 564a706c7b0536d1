using Ostrel.App.Screens;
using Ostrel.App.Tours;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

/// <summary>Which scene and which screens are open.</summary>
public static class OpenScreens
{
    public static bool AreChanging =>
        ScreensController.Transaction || Live().Any(screen => StatusOf(screen) is ScreenStatus.NeedNew or ScreenStatus.Fade);

    /// <summary>The scene's name, then the tags of the screens that have finished appearing.</summary>
    public static List<string> All() => [Stage.SceneName, .. Live().Where(IsOpen).Select(screen => screen.ScreenTag)];

    public static bool Has(string tag) => All().Contains(tag);

    /// <summary>The scene, and every screen that is switched on with its status.</summary>
    public static string Describe() =>
        string.Join(", ", Live().Select(screen => $"{screen.ScreenTag} ({StatusOf(screen)})").Prepend(Stage.SceneName));

    private static IEnumerable<IScreen> Live() => Stage.FindAll<IScreen>();

    // The catalogue takes taps while its cards still come in one by one, but what it shows is not all there yet.
    private static bool IsOpen(IScreen screen) =>
        StatusOf(screen) is ScreenStatus.OnScreenActive or ScreenStatus.BackgroundActive
        && screen is not UI_ShopFiller { CardsArriving: true };

    private static ScreenStatus StatusOf(IScreen screen) => screen.ScreenController.Status;
}
