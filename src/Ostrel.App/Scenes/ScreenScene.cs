using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Scenes;

/// <summary>The interface that every scene with screens has: the controller, its layers, the bars and the dialogs.</summary>
public static class ScreenScene
{
    /// <param name="tabs">The bottom bar's tabs; with none there is no bottom bar.</param>
    /// <param name="content">The screens, and anything else that belongs under the main canvas.</param>
    public static SceneObject Build(IReadOnlyList<Tab> tabs, params IEnumerable<SceneObject> content) =>
        Build(tabs, [BarsLayout.Top()], content);

    /// <summary>For a scene whose content brings bars of its own: neither common bar is made.</summary>
    public static SceneObject WithOwnBars(params IEnumerable<SceneObject> content) => Build([], [], content);

    private static SceneObject Build(IReadOnlyList<Tab> tabs, SceneObject[] topBar, IEnumerable<SceneObject> content) =>
        Kit.Part<ScreensController>("MainCanvas", controller => Kit.Box(
        [
            controller.Background = Kit.Box(Kit.Strip()).Named("Background")
                .Backed(Look.Paper, radius: 0).With(new MainCanvas_Background()),
            Wrapper(ScreensController.WrapperTag, Layer.Screens, Layer.Overlays),
            Wrapper(ScreensController.OutOfWrapperTag, Layer.Overlays + 2, Layer.Overlays + 3),
            controller.SystemHolder = Kit.Box().Named("SystemHolder").OnLayer(Layer.System),
            .. content,
            .. tabs.Count > 0 ? [BarsLayout.Bottom(tabs)] : Array.Empty<SceneObject>(),
            .. topBar,
        ]).With(new UI_AddingSpacers())).Tagged("MainCanvas").OnLayer(Layer.Screens - 1);

    /// <summary>The loading overlay, the result pop-up, the two dialogs and the toast.</summary>
    public static SceneObject Dialogs() => new("Dialogs",
        DialogsLayout.Loading(),
        DialogsLayout.Result(),
        DialogsLayout.Question(),
        DialogsLayout.Illustrated(),
        DialogsLayout.Toast());

    private static SceneObject Wrapper(string tag, int mainLayer, int overlayLayer) => Kit.Box(
        Kit.Box().Named(nameof(ScreenPosition.Main)).OnLayer(mainLayer),
        Kit.Box().Named(nameof(ScreenPosition.AboveMain)).OnLayer(overlayLayer),
        Kit.Box().Named(nameof(ScreenPosition.AboveAll)).OnLayer(overlayLayer + 1))
        .Named(tag).Tagged(tag).With(new UI_setWraperOffsets());
}
