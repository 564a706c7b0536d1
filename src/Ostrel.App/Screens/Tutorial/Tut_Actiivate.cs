using System.Collections;
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>
/// Walks through a few elements of a screen, one tap each. The first overlay to start serves every later scene.
/// </summary>
// Fixed name (docs/fixed-names.md), kept as written: the established name in the tutorial overlays.
public sealed class Tut_Actiivate : Component
{
    private bool showNext;

    public static Tut_Actiivate? Instance { get => field.OrNone(); internal set; }

    public SceneObject TutCanvas { get; set; } = null!;

    public static void ShowTutforScreen(string screenName)
    {
        var overlay = Instance ?? throw new InvalidOperationException("The scene has no tutorial overlay.");
        overlay.Hide();
        overlay.TutCanvas.Active = true;
        overlay.TutCanvas.Require<UiCanvas>().Enabled = false;
        overlay.WaitAlittleBeforeTurnOn();
        overlay.ShowTutforScreen_instance(screenName);
    }

    /// <summary>After a delay, runs a tutorial that this user has not seen. It counts as seen from its start.</summary>
    public static IEnumerator ShowOnce(string screenName, float delay)
    {
        if (MainData.playerData.wasTrained.Contains(screenName))
            yield break;
        yield return Wait.Seconds(delay);
        ShowTutforScreen(screenName);
        MainData.playerData.wasTrained.Add(screenName);
        MainData.SaveProgress();
    }

    /// <summary>Of the objects with this tag, the one nearest to the middle of the screen.</summary>
    public static UiRect? GetRectTransformByTag(string tag)
    {
        var nearest = UI_FollowRectObject.NearestToCentre(
            Stage.FindAllByTag(tag).Select(item => item.Transform).OfType<UiRect>());
        if (nearest is null)
            Log.Error($"ERROR! No object with tag {tag} on screen!");
        return nearest;
    }

    public static TutorialStep[]? GetAllTutObjectsByScreenName(string screenName)
    {
        try
        {
            TutorialStep[] steps =
            [
                .. MainData.config.tutorial[screenName].Values
                    .Select(item => new TutorialStep(GetRectTransformByTag(item.tag), item.text, item.sprite, item.frameSize)),
            ];
            return steps.Length > 0 ? steps : throw new KeyNotFoundException("Список кортежей пустой!");
        }
        catch (KeyNotFoundException error)
        {
            Log.Error("Tut_Activate GetAllTutObjectsByScreenName ERROR " + error.Message);
            return null;
        }
    }

    public void ShowNext()
    {
        Log.Info("Было нажатие для переключения экрана туториала");
        showNext = true;
    }

    public void ShowTutforScreen_instance(string screenName) => StartRoutine(Show(screenName));

    /// <summary>Draws the overlay only once its first step has been placed.</summary>
    public void WaitAlittleBeforeTurnOn() =>
        After(Wait.NextFrame, () => After(Wait.EndOfFrame, () => TutCanvas.Require<UiCanvas>().Enabled = true));

    protected override void OnStart()
    {
        Hide();
        if (Instance is not null)
        {
            TutCanvas.Destroy();
            return;
        }
        Instance = this;
        Stage.Keep(TutCanvas);
        Stage.SceneLoaded += HideOverNewScene;
    }

    protected override void OnDestroyed() => Stage.SceneLoaded -= HideOverNewScene;

    // The frame outlives the scene, and must not hold on to the element of the scene before.
    private void HideOverNewScene(string scene)
    {
        Hide();
        UI_FollowRectObject.Instance?.LetGo();
    }

    private void Hide() => TutCanvas.Active = false;

    private IEnumerator Show(string screenName)
    {
        Log.Info("DEBUG Tut tuple generated");
        var steps = GetAllTutObjectsByScreenName(screenName);
        if (steps is null)
            Log.Info("Tuple array was empty!");
        foreach (var step in steps ?? [])
        {
            showNext = false;
            if (step.Target is not { Owner.IsLive: true } target)
            {
                Log.Error("<tut_error_01> Some rect transform or stirng is null! msg: " + step.Text);
                continue;
            }
            UI_FollowRectObject.GlobaltSetLookAt(target, step.Text, step.SpriteName, step.FrameSize);
            yield return Wait.Until(() => showNext);
            UI_FollowRectObject.ResetArrows();
        }
        Hide();
    }
}
