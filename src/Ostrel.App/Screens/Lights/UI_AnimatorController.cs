/*
 * Drives one element's appearing and fading through flags on its Animator, and keeps a queue of
 * actions for each of the two lights. NeedNew and NeedFade raise a flag when the animator is
 * enabled; the queues then wait until InvokeYellowActions or InvokeGreenActions is called. With no
 * enabled animator they run the matching queue themselves, within the same call.
 */
using System.Collections;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Archives;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>
/// Shows and hides an element. The yellow light comes when it has appeared and the green light when it has faded; each runs
/// the actions queued for it. Without an animation both come at once.
/// </summary>
[Archivable]
public sealed class UI_AnimatorController : Component
{
    private readonly List<Action> yellowActions = [];
    private readonly List<Action> greenAction = [];

    public static float SpeedMultiplie { get; set; } = 1.2f;

    public bool manual_green_light { get; set; }

    public Animator? ThisElementAnimator => Get<Animator>();

    /// <summary>
    /// An animator without a Machine counts as no animation, so actions added to such an element
    /// run at once.
    /// </summary>
    private Animator? Playable => ThisElementAnimator is { Machine: not null } animator ? animator : null;

    /// <summary>Fades one element and then brings in another. Answers whether there were both.</summary>
    public static bool AnimationConnection(
        UI_AnimatorController? first, UI_AnimatorController? second, int? secondNewPosition = null, int? firstFadePosition = null)
    {
        if (first is null)
            return false;
        // Queued before the fade, since NeedFade may run the green queue at once. With no second
        // element the first still fades, and the answer is false.
        if (second is not null)
            first.ActionOnGreenLight(() => second.NeedNew(secondNewPosition));
        first.NeedFade(firstFadePosition);
        return second is not null;
    }

    public static bool AnimationConnection(SceneObject first, SceneObject second) =>
        AnimationConnection(first.Get<UI_AnimatorController>(), second.Get<UI_AnimatorController>());

    public void NeedNew() => NeedNew(null);

    public void NeedNew(int? position)
    {
        Get<UiCanvas>()?.Enabled = true;
        if (Ask(Lights.NeedNew, position))
            return;
        ThisElementAnimator?.Rewind();
        InvokeYellowActions();
    }

    public void NeedFade() => NeedFade(null);

    public void NeedFade(int? position)
    {
        if (!Ask(Lights.NeedFade, position))
            InvokeGreenActions();
    }

    public void AddActionOnYellowLight(params Action[] actions)
    {
        Log.Info("Adding actions to yellow light " + Owner.Name);
        yellowActions.AddRange(actions);
        if (Playable is null)
            InvokeYellowActions();
    }

    public void ActionOnGreenLight(params Action[] actions)
    {
        greenAction.AddRange(actions);
        if (Playable is null)
            InvokeGreenActions();
    }

    /// <summary>
    /// Only queues, even without an animation, unlike ActionOnGreenLight; call it before NeedFade.
    /// </summary>
    public void TurnOffElementOnGreenLight() => greenAction.Add(() => Owner.Active = false);

    public void InvokeYellowActions()
    {
        Log.Info("UI_AnimatorController. Yellow delegate was invoked. " + Owner.Name);
        Run(yellowActions);
    }

    public void InvokeGreenActions()
    {
        Log.Info("UI_AnimatorController. Green delegate was invoked.");
        Run(greenAction);
    }

    public void DisableAnimation()
    {
        // A disabled animator makes Ask answer false, so the next NeedNew or NeedFade runs its
        // queue at once.
        Playable?.Enabled = false;
        Playable?.SetBool(Lights.IdleDefault, true);
    }

    public void EnableAnimation()
    {
        Playable?.SetBool(Lights.IdleDefault, true);
        Playable?.Enabled = true;
    }

    public void EnableAnimationOnStart() => Playable?.Enabled = true;

    public IEnumerator StartActionOnGreenLight(Action action)
    {
        if (Playable is { } animator)
        {
            Log.Info("Waiting for the green light of " + Owner.Name);
            // A green light seen together with IdleDefault does not count; manual_green_light
            // overrides both and is reset once the action has run.
            yield return Wait.Until(() =>
                manual_green_light || (animator.GetBool(Lights.GreenLight) && !animator.GetBool(Lights.IdleDefault)));
            yield return Wait.EndOfFrame;
        }
        action();
        manual_green_light = false;
    }

    protected override void OnEnabled() => ThisElementAnimator?.SetFloat(Lights.Speed, SpeedMultiplie);

    // What is appended while the queue runs is dropped with it.
    private static void Run(List<Action> queue)
    {
        // The copy lets an action append to the queue without breaking the loop, and clearing
        // first keeps a nested call from running the same actions again.
        var due = queue.ToArray();
        queue.Clear();
        foreach (var action in due)
            Log.Guard(action);
        queue.Clear();
    }

    private bool Ask(string parameter, int? position)
    {
        // The position goes in before the flag, so the animator has it when the flag is raised. A
        // false answer means no enabled animator will play, and the caller must run the queue
        // itself.
        if (position is { } chosen)
            ThisElementAnimator?.SetInt(Lights.Position, chosen);
        if (ThisElementAnimator is not { Enabled: true } animator)
            return false;
        animator.SetBool(parameter, true);
        return true;
    }
}
