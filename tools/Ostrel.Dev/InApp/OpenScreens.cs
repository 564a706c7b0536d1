using Ostrel.App.Screens;
using Ostrel.App.Tours;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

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

    /// <summary>
    /// The screens that a person sees in the present frame, back to front: those of which some object is drawn, however
    /// faintly, where nothing opaque above it hides it. The top bar counts as the screen in front and its title as the
    /// screen that it names, the bottom bar as the main screen's, and a menu of the map of all tours, which is no screen, counts as one by its name.
    /// </summary>
    public static List<string> Seen()
    {
        var drawn = UiFrame.Collect().Where(placed => placed.Opacity > 0 && !placed.Visible.IsEmpty).ToList();
        var opaque = drawn.Select((placed, index) => (placed, index))
            .Where(item => item.placed.Opacity >= 1 && item.placed.Object.Get<Picture>() is { Enabled: true })
            .ToList();
        return
        [
            .. drawn
                .Where((placed, index) => !opaque.Any(above => above.index > index && above.placed.Covers(placed.Visible)))
                .Select(placed => ScreenOf(placed.Object)).OfType<string>().Distinct(),
        ];
    }

    private static string? ScreenOf(SceneObject item)
    {
        for (var place = item; place is not null; place = place.Parent)
        {
            if (place.Get<IScreen>() is { } screen)
                return screen.ScreenTag;
            if (place.Get<TopBumperController>() is { } bar)
                return item == bar.nameOfScreen.Owner ? Named(bar.nameOfScreen) : InFront()?.ScreenTag;
            if (place.Get<UI_BotBumperController>() is not null)
                return ScreensController.MainIScreen?.ScreenTag;
            if (place.Child(nameof(NavigationPanel))?.Get<NavigationPanel>() is not null)
                return place.Name;
        }

        return null;
    }

    // The title is the screen's that it names, as the catalogue's name still fading out over another screen.
    private static string? Named(Label title) => title is { Enabled: true, Color.A: > 0, Text.Length: > 0 }
        ? Live().FirstOrDefault(screen => screen.ScreenController.LocalizedScreenName == title.Text)?.ScreenTag
            ?? InFront()?.ScreenTag
        : null;

    private static IScreen? InFront() =>
        ScreensController.AboveIScreen is { ScreenController.IsRunning: true } above ? above : ScreensController.MainIScreen;

    private static IEnumerable<IScreen> Live() => Stage.FindAll<IScreen>();

    // The catalogue takes taps while its cards still come in one by one, but what it shows is not all there yet.
    private static bool IsOpen(IScreen screen) =>
        StatusOf(screen) is ScreenStatus.OnScreenActive or ScreenStatus.BackgroundActive
        && screen is not UI_ShopFiller { CardsArriving: true };

    private static ScreenStatus StatusOf(IScreen screen) => screen.ScreenController.Status;
}
