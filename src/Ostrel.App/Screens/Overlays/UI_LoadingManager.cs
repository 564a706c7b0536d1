using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

/// <summary>Covers the scene while a long operation runs. There is no count of callers: the first release hides it.</summary>
public sealed class UI_LoadingManager : Component
{
    private const float LongLoadingSeconds = 180;

    private double? longLoadingAt;

    public static UI_LoadingManager? instance { get => field.OrNone(); internal set; }

    public static bool LoadingProcessing { get; internal set; }

    public SceneObject Loading { get; set; } = null!;

    public static void ActivateLoading(string text)
    {
        Log.Info("Loading activated!");
        LoadingProcessing = true;
        instance?.longLoadingAt = Clock.Time + LongLoadingSeconds;
        instance?.SetText(text);
    }

    /// <summary>Shows the overlay with a term of the pseudo-screen "Loading".</summary>
    public static void ActivateWithTerm(string termTag) =>
        ActivateLoading(GetLocalization.GetTerm_fromScreens("Loading", termTag));

    public static void DeactivateLoading()
    {
        Log.Info("Loading deactivated!");
        LoadingProcessing = false;
        instance?.longLoadingAt = null;
    }

    protected override void OnEnabled()
    {
        instance = this;
        Loading.Active = false;
    }

    protected override void OnLateFrame()
    {
        Loading.Active = LoadingProcessing;
        if (!(Clock.Time >= longLoadingAt))
            return;
        longLoadingAt = null;
        SetText(GetLocalization.GetTerm_fromScreens("Loading", "Loading_LongLoading"));
        ErrorReport.SendLongLoading();
    }

    private void SetText(string text) => Loading.Require<UI_Loading_SetText>().SetText(text);

    // A static reference would keep the scene's objects and pictures alive after the scene.
    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }
}
