/*
 * Turns the end of a drag, or a turn of the wheel, into a scroll that ends exactly on one photo.
 * OnFrame times the press and remembers where it began, StepOfRelease reduces it to -1, 0 or 1,
 * and LerpScroll stores the new index and eases towards it over several frames. The index lives in
 * the static UI_Overview_ImageHolder.Index, which the viewer also reads. The static transaction
 * flag keeps two such scrolls from running at once.
 */
using System.Collections;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>Snaps the photo viewer to a whole photo after a drag, a flick or a turn of the wheel.</summary>
public sealed class Overview_SetInSlider : Component
{
    private const float Arrived = 0.001f;

    private float timer;
    private bool timerStart;
    private float startPosition;

    /// <summary>A snapping scroll is running.</summary>
    public static bool transaction { get; internal set; }

    public ScrollView ScrollViewThis { get; set; } = null!;

    /// <summary>The speed of the snapping scroll.</summary>
    public float time { get; set; }

    /// <summary>The longest press, in seconds, that counts as a flick.</summary>
    public float DeltaTime { get; set; } = 0.1f;

    /// <summary>The slots that are in use.</summary>
    public IReadOnlyList<SceneObject> PhotoHolders { get; private set; } = [];

    public int ChildCount => PhotoHolders.Count;

    /// <summary>The share of the scroll between two neighbouring photos.</summary>
    public float distance => ChildCount > 1 ? 1f / (ChildCount - 1) : 0;

    /// <summary>The smallest movement that counts as a flick.</summary>
    public float DeltaValue => distance * 0.5f * 0.05f;

    private float Position
    {
        get => ScrollViewThis.NormalizedPosition.X;
        set => ScrollViewThis.NormalizedPosition = new Vector2(value, 0);
    }

    public void SetScrollOnPosition(int index) => Position = distance * index;

    public void LerpScrollOnPosition(int index) => StartRoutine(LerpScroll(index));

    public IEnumerator LerpScroll(int index)
    {
        // A request made during a snap is dropped before it touches the index.
        if (transaction)
            yield break;
        UI_Overview_ImageHolder.Index = index;
        // Read back after the setter has clamped it: with 5 photos a request for index 5 is stored
        // as 4, so the target is 0.25 * 4 = 1.
        var target = distance * UI_Overview_ImageHolder.Index;
        transaction = true;
        while (MathF.Abs(target - Position) > Arrived)
        {
            // Covers a share of the remaining gap, about 0.27 at speed 16 and 60 frames a second.
            // The clamp makes a long frame land on the target instead of passing it.
            Position = float.Lerp(Position, target, Math.Clamp(time * Clock.Delta, 0, 1));
            yield return null;
        }
        // Easing only comes near the target, so the last 0.001 or less is closed here.
        Position = target;
        transaction = false;
    }

    protected override void OnEnabled()
    {
        var slots = ScrollViewThis.Content!.Children;
        PhotoHolders = [.. slots.Take(UI_Overview_ImageHolder.MaxIndex)];
        if (ChildCount < slots.Count)
        {
            Log.Info("Slider. Child count is more than pic count");
            Log.Info("Slider. New child count is " + ChildCount);
        }
        foreach (var (index, slot) in slots.Index())
            slot.Active = index < ChildCount;
        // Needs PhotoHolders to be set first, because distance is derived from its count.
        SetScrollOnPosition(UI_Overview_ImageHolder.Index);
    }

    /// <summary>
    /// The flag is static and would outlast a scroll cut short; left true, it would make LerpScroll
    /// refuse later requests.
    /// </summary>
    protected override void OnDisabled() => transaction = timerStart = false;

    protected override void OnFrame()
    {
        if (Pointer.WentDown && !transaction)
            (timer, timerStart, startPosition) = (0, true, Position);
        if (Pointer.IsDown && timerStart)
            timer += Clock.Delta;
        if (Pointer.WentUp && timerStart)
            LerpScrollOnPosition(UI_Overview_ImageHolder.Index + StepOfRelease());
        if (Pointer.WheelDelta != Vector2.Zero)
        {
            ScrollViewThis.Stop();
            LerpScrollOnPosition(UI_Overview_ImageHolder.Index + Math.Sign(Pointer.WheelDelta.X - Pointer.WheelDelta.Y));
        }
    }

    private int StepOfRelease()
    {
        var moved = Position - startPosition;
        Log.Info(FormattableString.Invariant(
            $"Tap timer: {timer}; Distance value: {MathF.Abs(moved)}; DeltaTime: {DeltaTime}; DeltaValue: {DeltaValue}"));
        if (timer <= DeltaTime && MathF.Abs(moved) >= DeltaValue)
            return Math.Sign(moved);
        // A slow drag is judged by its distance from the current photo: with 5 photos, 0.15 past
        // it exceeds half of 0.25 and moves one photo on, while 0.1 returns to it.
        var fromPhoto = Position - distance * UI_Overview_ImageHolder.Index;
        return MathF.Abs(fromPhoto) > distance / 2 ? Math.Sign(fromPhoto) : 0;
    }
}
