/*
 * Raises the fade flag on the animators of the given canvases, collected once on creation, then
 * waits for each to give the green light. ExitFromScene starts this, and Pass turns true at the
 * end.
 */
using System.Collections;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Archives;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

/// <summary>Fades a scene's canvases before the scene changes.</summary>
[Archivable]
public sealed class SimpleAnimatorManager : Component
{
    private List<Animator> AllAnimators = [];

    public SceneObject[] AllCanvases { get; set; } = [];

    /// <summary>Every canvas has faded.</summary>
    public bool Pass { get; private set; }

    public void ExitFromScene()
    {
        ReportIfEmpty();
        AllAnimators.ForEach(animator => animator.SetBool(Lights.NeedFade, true));
        StartRoutine(WaitForGreenLights());
    }

    protected override void OnCreated()
    {
        AllAnimators = [.. AllCanvases.Select(canvas => canvas.Get<Animator>()).OfType<Animator>()];
        ReportIfEmpty();
    }

    private void ReportIfEmpty()
    {
        if (AllAnimators.Count == 0)
            Log.Error("Empty list of animators");
    }

    private IEnumerator WaitForGreenLights()
    {
        // The fades start together, so waiting in turn takes about as long as the slowest. An
        // animator that is not running counts as faded, and an empty list passes without waiting.
        foreach (var animator in AllAnimators)
            yield return Wait.Until(() => animator.GetBool(Lights.GreenLight) || !animator.IsRunning);
        Pass = true;
    }
}
