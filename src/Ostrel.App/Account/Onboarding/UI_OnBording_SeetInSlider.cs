/*
 * Runs a sideways pager whose pages sit at multiples of distance on a scroll range from 0 to 1.
 * Each frame rebuilds the marks if the number of pages has changed, then follows the pointer. A
 * release or NextButton starts LerpScrollOnPosition, which sets index and eases both the scroll
 * position and the marks' colours towards it. The transaction flag lets only one such glide run at
 * a time.
 */
using System.Collections;
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>The older form of the onboarding: pages that are swiped sideways, with a mark for each.</summary>
// Fixed name (docs/fixed-names.md), kept as written: the established name in the older onboarding.
public sealed class UI_OnBording_SeetInSlider : Component
{
    /// <summary>
    /// Easing covers a share of what is left and so only creeps up on its target. Within this gap
    /// the glide ends and the position is set exactly.
    /// </summary>
    private const float Arrival = 0.001f;

    private List<Picture> AllPags = [];
    private float timer;
    private bool timerStart;
    private float startPosition;

    /// <summary>Without it the pager cannot be closed.</summary>
    public SceneObject? MainObject { get; set; }

    public ScrollView ScrollRectThis { get; set; } = null!;
    public SceneObject paginator { get; set; } = null!;
    public SceneObject MarkTemplate { get; set; } = null!;
    public Color ActivePag { get; set; } = Look.White;
    public Color DeactivePag { get; set; } = Look.Violet;

    /// <summary>How fast the pages and the marks' colours ease.</summary>
    public float time { get; set; } = 12;

    /// <summary>The longest quick swipe, in seconds.</summary>
    public float DeltaTime { get; set; } = 0.1f;

    /// <summary>
    /// The clamp lets callers pass a neighbour's index unchecked: with four pages, 4 becomes 3 and
    /// -1 becomes 0. Without pages it stays 0.
    /// </summary>
    public int index { get; private set => field = Math.Clamp(value, 0, Math.Max(PageCount - 1, 0)); }
    public bool transaction { get; private set; }

    private int PageCount => ScrollRectThis.Content?.Children.Count ?? 0;

    /// <summary>One page's share of the scroll range.</summary>
    private float distance => PageCount > 1 ? 1f / (PageCount - 1) : 0;

    /// <summary>The shortest quick swipe, as a share of the scroll range.</summary>
    private float DeltaValue => distance * 0.5f * 0.05f;

    private float Position
    {
        get => ScrollRectThis.NormalizedPosition.X;
        set => ScrollRectThis.NormalizedPosition = new Vector2(value, 0);
    }

    public void NextButton()
    {
        // On the last page the button records the finish and then closes, so a completed run
        // reports both events.
        if (PageCount != index + 1)
        {
            StartRoutine(LerpScrollOnPosition(index + 1));
            return;
        }

        OnboardingEvents.Finish();
        CloseButton();
    }

    public void CloseButton()
    {
        if (MainObject.Exists())
            OnboardingEvents.Close(index);
    }

    /// <summary>
    /// Jumps without easing. On the first enabling there are no marks yet, so the message below is
    /// logged and OnFrame creates them later.
    /// </summary>
    public void SetScrollOnPosition(int page)
    {
        index = page;
        Position = distance * index;
        if (index >= AllPags.Count)
            Log.Info("There is some NULL EXCEPTION in pags on index " + index);
        TintMarks(share: 1);
    }

    public IEnumerator LerpScrollOnPosition(int page)
    {
        // A call during a glide ends without effect, so the running glide keeps its index and
        // target.
        if (transaction)
            yield break;
        (index, transaction) = (page, true);
        // The target comes from index after the clamp, so a swipe past the last page glides back
        // to that page.
        var (position, target) = (Position, distance * index);
        while (MathF.Abs(target - position) > Arrival)
        {
            // At a time of 12 and a frame of 1/60 s the share is 0.2, a fifth of the remaining
            // way. The clamp keeps a long frame from overshooting.
            var share = Math.Clamp(time * Clock.Delta, 0, 1);
            Position = position = float.Lerp(position, target, share);
            TintMarks(share);
            yield return null;
        }

        Position = target;
        TintMarks(share: 1);
        transaction = false;
    }

    protected override void OnEnabled()
    {
        // A glide that did not reach its end leaves the flag set, which would block every later
        // glide.
        transaction = false;
        SetScrollOnPosition(0);
    }

    protected override void OnFrame()
    {
        if (AllPags.Count != PageCount)
            CreateMarks();
        FollowSwipe();
    }

    private void CreateMarks()
    {
        paginator.DestroyChildren();
        AllPags = [.. Enumerable.Range(0, PageCount).Select(_ => MarkTemplate.Copy(paginator).Require<Picture>())];
        TintMarks(share: 1);
    }

    private void TintMarks(float share)
    {
        foreach (var (page, mark) in AllPags.Index())
            mark.Color = Color.Lerp(mark.Color, page == index ? ActivePag : DeactivePag, share);
    }

    private void FollowSwipe()
    {
        // A press during a glide does not start a new measurement.
        if (Pointer.WentDown && !transaction)
        {
            Log.Info("SliderTimerStart");
            (timer, timerStart, startPosition) = (0, true, Position);
        }

        if (Pointer.IsDown && timerStart)
            timer += Clock.Delta;
        if (!Pointer.WentUp || !timerStart)
            return;
        var page = index + PagesSwiped();
        Log.Info("SliderTimer LocIndex " + page);
        StartRoutine(LerpScrollOnPosition(page));
    }

    /// <summary>
    /// Gives -1, 0 or 1, so one swipe moves by one page at most. With four pages distance is about
    /// 0.333: a swipe within DeltaTime needs a shift of only about 0.0083, while a slower one must
    /// end more than about 0.167 away from the current page.
    /// </summary>
    private int PagesSwiped()
    {
        if (timer <= DeltaTime && MathF.Abs(Position - startPosition) >= DeltaValue)
        {
            Log.Info("SliderTimer Ends in time");
            return Position > startPosition ? 1 : -1;
        }

        Log.Info("SliderTimer Ends too late. Current index: " + index);
        var away = Position - distance * index;
        return MathF.Abs(away) > distance * 0.5f ? MathF.Sign(away) : 0;
    }
}
