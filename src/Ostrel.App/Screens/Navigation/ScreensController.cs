using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

/// <summary>A scene's registry of screens and the only way to change them.</summary>
public sealed partial class ScreensController : Component
{
    public const string WrapperTag = "Wraper";
    // Fixed name (docs/fixed-names.md), kept as written: the tag of objects that the screens' wrapper leaves alone.
    public const string OutOfWrapperTag = "OutWraper";

    private IScreen? new_screen;
    private IScreen? above_screen;
    private SceneObject[] WrapperLayers = [];
    private SceneObject[] OutOfWrapperLayers = [];

    public static ScreensController? instance { get; internal set; }

    /// <summary>A main or overlay change is running; others are refused until it ends.</summary>
    public static bool Transaction { get; internal set; }

    /// <summary>The tag that the latest main change aims at, whether or not it has completed.</summary>
    public static string CurrentScreen => instance?.new_screen?.ScreenTag ?? "";

    public static ScreenStatus MainScreenStatus =>
        instance is { new_screen: not null, MainScreen: { } main } ? main.ScreenController.Status : ScreenStatus.Disabled;

    public static IScreen? MainIScreen => instance?.MainScreen;

    /// <summary>The latest overlay, also after it has closed.</summary>
    public static IScreen? AboveIScreen => instance?.above_screen;

    public SceneObject? Wrapper { get; set; }

    public SceneObject? OutOfWrapper { get; set; }

    public SceneObject SystemHolder { get; set; } = null!;

    public SceneObject? Background { get; set; }

    /// <summary>
    /// Signs in with what is stored, if it can, and passes the menu's first screen for the outcome. The menu scene sets it
    /// as it builds; without it the menu opens on nothing.
    /// </summary>
    public Action<Action<string>> SignInFirst { get; set; } = static _ => { };

    public IScreen? MainScreen
    {
        get;
        private set
        {
            field = value;
            if (value is not null)
                Log.Info("MainScreen change on " + value.ScreenTag);
        }
    }

    private List<IScreen> screens => field ??= [.. Owner.AllInChildren<IScreen>(includeInactive: true)];

    private static ScreensController Running =>
        instance ?? throw new InvalidOperationException("The scene has no ScreensController.");

    public static bool HasScreen(string tag) => instance?.findScreen(tag) is not null;

    /// <summary>Registers a screen and puts it into its layer.</summary>
    public static void SortScreen(IScreen screen)
    {
        var registry = Running.screens;
        if (registry.RemoveAll(other => other.ScreenTag == screen.ScreenTag) > 0)
        {
            Log.Info("There is duplicate in list of screens " + screen.ScreenTag);
            Log.Info($"There are {registry.Count} after deleting duplicate");
        }
        Running.PutInLayer(screen);
        Log.Info("ScreenController. Adding screen: " + screen.ScreenTag);
        registry.Add(screen);
    }

    public IScreen? findScreen(string tag) => screens.Find(screen => screen.ScreenTag == tag && screen.Owner.Exists());

    protected override void OnStart()
    {
        if (instance is not null)
        {
            DestroyComponent();
            return;
        }
        instance = this;
        Wrapper ??= FindWrapper(WrapperTag, nameof(Wrapper));
        Log.Info("ScreenController found Wrapper object");
        WrapperLayers = [.. Wrapper.Children];
        OutOfWrapper ??= FindWrapper(OutOfWrapperTag, nameof(OutOfWrapper));
        Log.Info("ScreenController found OutOfWraper object");
        OutOfWrapperLayers = [.. OutOfWrapper.Children];

        SortAllScreens();
        FirstScreen.getFirstScreen(tag => ChangeMainScreen(tag, AnimationJoint.normal, 0), SignInFirst);
        SetBackground();
    }

    protected override void OnDisabled()
    {
        if (instance != this)
            return;
        Transaction = false;
        instance = null;
    }

    private static SceneObject FindWrapper(string tag, string name) =>
        Stage.FindByTag(tag) ?? throw new InvalidOperationException($"ScreenController ERROR! No {name} object in scene");

    private void SortAllScreens()
    {
        if (screens.Count == 0)
            throw new InvalidOperationException("ScreenController can't find screens in this scene");
        Log.Info($"There are {screens.Count} screens in scene now");
        screens.ForEach(PutInLayer);
    }

    private void PutInLayer(IScreen screen)
    {
        var layer = screen.Interraction switch
        {
            ScreenInterfaceInterraction.System => SystemHolder,
            ScreenInterfaceInterraction.InWrapper => WrapperLayers[(int)screen.Position],
            ScreenInterfaceInterraction.OutOfWrapper => OutOfWrapperLayers[(int)screen.Position],
            _ => findScreen(screen.ParentTag)?.Owner,
        };
        if (layer is null)
            Log.Error("<screen_noParrent> There is no parent tag for this screen: " + screen.ScreenTag);
        else
            screen.Owner.SetParent(layer);
    }

    private void SetBackground()
    {
        Log.Info("Check UI_Background image");
        if (Stage.SceneName is not (SceneNames.Menu or SceneNames.Tour or SceneNames.Ar))
            return;
        var isNeeded = Stage.SceneName == SceneNames.Menu;
        Log.Info(isNeeded ? "Need UI_Background image" : "Don't need UI_Background image");
        Background?.Active = isNeeded;
    }
}
