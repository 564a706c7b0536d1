/*
 * Turns names and points into touches, scrolls and keys, stepping the app through Driver so that
 * it meets them over successive frames. Reach looks for matches with Sight, scrolls when none can
 * be tapped and waits until the tap point holds still; Fill builds on it to focus an input and
 * type. Whether a point counts as tappable is settled by a hit test there, not by the object's
 * area alone.
 */
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.Dev;

/// <summary>Touches and types through the same queues as the window does.</summary>
public static class Finger
{
    private const int FramesBetweenScrolls = 30;
    private const int LongestScreenChange = 3 * Clock.FramesPerSecond;

    /// <summary>
    /// Shares of the visible area, tried in order: the middle first, then points towards the edges
    /// for an object whose middle is covered. In an area 200 wide and 100 high, (0.5, 0.15) lies
    /// 100 across and 15 up from its Min.
    /// </summary>
    private static readonly Vector2[] Aims =
    [
        new(0.5f, 0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f), new(0.15f, 0.5f), new(0.85f, 0.5f),
        new(0.5f, 0.04f), new(0.5f, 0.96f),
    ];

    /// <summary>
    /// Steps the app until a match stands still where a tap reaches it, scrolling if need be, and gives the point.
    /// </summary>
    public static Vector2 Reach(string what) => Reach(what, out _);

    /// <summary>
    /// A point where a tap reaches the object's own live control; none while it is covered, dead or off screen.
    /// </summary>
    public static Vector2? PointOn(SceneObject item)
    {
        if (Sight.PlaceOf(item)?.Visible is not { } area)
        {
            return null;
        }

        // Without the cast to a nullable, FirstOrDefault would give (0, 0) when no aim reaches,
        // which looks like a real point.
        return Aims.Select(aim => area.Min + area.Size * aim)
            .Cast<Vector2?>()
            .FirstOrDefault(point => Reaches(point!.Value, item));
    }

    public static void Tap(Vector2 point) => Hold(point, seconds: 2 * Clock.Delta);

    public static void Hold(Vector2 point, float seconds)
    {
        Pointer.Press(point);
        Driver.Pass(seconds);
        Lift(point);
    }

    public static void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        // At least one frame, so a drag of zero seconds still moves. The last move has a share of
        // 1 and ends exactly on the target.
        var frames = Math.Max(1, (int)(seconds * Clock.FramesPerSecond));
        Pointer.Press(from);
        Driver.Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Driver.Step();
        }

        Lift(to);
    }

    public static void Wheel(Vector2 point, float notches)
    {
        Pointer.Wheel(point, new Vector2(0, notches));
        Driver.Step(frames: 2);
    }

    /// <summary>Brings an object to the middle of every list that it is in.</summary>
    public static void ScrollTo(SceneObject item)
    {
        for (var list = ListAround(item); list is not null; list = ListAround(list.Owner))
        {
            var away = item.Rect.ScreenArea.Centre - list.Rect.ScreenArea.Centre;
            list.Stop();
            // Screen points grow upwards while the offset grows downwards, hence the minus: an
            // item 300 below the middle adds 300. The clamp lets items near a list's ends stop
            // short of the middle.
            list.Offset = Math.Clamp(list.Offset + (list.IsHorizontal ? away.X : -away.Y), 0, list.Range);
        }

        Driver.Step();
    }

    public static void Type(string text)
    {
        Driver.Until(() => Keyboard.IsVisible, "an input to have the focus");
        // Runes keep a surrogate pair, such as an emoji, in one keystroke.
        foreach (var letter in text.EnumerateRunes())
        {
            Keyboard.Type(letter.ToString());
            Driver.Step();
        }
    }

    public static void Press(Key key)
    {
        Keyboard.Press(key);
        Driver.Step(frames: 2);
    }

    public static void Fill(string what, string text)
    {
        Tap(Reach(what, out var found));
        // The name may match a wrapper whose tap gives no focus, so the input inside it then gets
        // a tap of its own.
        if (Keyboard.Focus is not TextInput && found.GetInChildren<TextInput>() is { } input && PointOn(input) is { } point)
        {
            Tap(point);
        }

        Driver.Until(() => Keyboard.IsVisible, $"\"{what}\" to take the focus");
        // The old text is erased first, so an empty new text leaves the input cleared.
        Press(Key.SelectAll);
        Press(Key.Backspace);
        Type(text);
    }

    private static Vector2 Reach(string what, out SceneObject found)
    {
        (SceneObject? Item, Vector2? Point) now = default;
        var nextScroll = 0L;
        var scrolls = 0;
        var stillFrames = 0;
        Driver.Until(StandsStill, () => Sight.Sees(what)
            ? $"\"{what}\", which is covered or dead, to take a tap"
            : $"\"{what}\" to be shown");
        found = now.Item!;
        return now.Point!.Value;

        bool StandsStill()
        {
            var before = now;
            var matches = Sight.Find(what);
            now = matches.Select(item => (item, point: PointOn(item))).FirstOrDefault(match => match.point is not null);
            if (now.Item is null && matches.Count > 0 && Clock.Frame >= nextScroll)
            {
                // Scrolls only when there are matches but none can be tapped, and then waits 30
                // frames before another try. Each try takes the next match: with three, the turns
                // go 0, 1, 2, 0.
                ScrollTo(matches[scrolls++ % matches.Count]);
                nextScroll = Clock.Frame + FramesBetweenScrolls;
            }

            // The app refuses to change screens while it is changing them, but a stalled change must not hold every tap up.
            stillFrames = now.Item is not null && now == before ? stillFrames + 1 : 0;
            // One unchanged check is normally enough, as 1 > 0. While screens change, the match
            // must hold still for more than three seconds of frames.
            return stillFrames > (OpenScreens.AreChanging ? LongestScreenChange : 0);
        }
    }

    private static bool Reaches(Vector2 point, SceneObject item)
    {
        var hit = HitTest.At(point);
        // The item may lie inside the control that takes the tap, as a label does in a button, or
        // contain that control while having no tap handler of its own.
        return ControlAbove(hit) is { } control
            && (item.IsWithin(control) || (control.IsWithin(item) && item.Components.All(part => part is not ITapHandler)))
            && Sight.PlaceOf(hit) is { Interactable: true }
            && control.Get<Button>() is not { Interactable: false }
            && control.Get<TextInput>() is not { Interactable: false };
    }

    /// <summary>
    /// Climbs from the hit object to the nearest one with a running press or tap handler, or gives
    /// null past the root.
    /// </summary>
    private static SceneObject? ControlAbove(SceneObject? item) =>
        item is null || item.Components.Any(part => part is IPressHandler or ITapHandler && part.IsRunning)
            ? item
            : ControlAbove(item.Parent);

    /// <summary>
    /// Starts at the parent, so that a list leads to the one around it and ScrollTo's loop can end.
    /// </summary>
    private static ScrollView? ListAround(SceneObject item) => item.Parent?.GetInParents<ScrollView>();

    private static void Lift(Vector2 point)
    {
        Pointer.Release(point);
        Driver.Step(frames: 2);
    }
}
