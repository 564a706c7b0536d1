/*
 * Drives the interface as a visitor would, through the shared pointer and keyboard, and checks
 * layout, clicks, scrolling, paging and text input. Each test builds a small tree under one
 * canvas, queues input, steps frames so that layout and input are handled, then reads the
 * components. The helpers at the end build the trees and the gestures. Input sent without a later
 * step has not reached the components yet, so the order of calls matters.
 */
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Platform.Tests;

public sealed class InterfaceTests : StageTest
{
    private readonly SceneObject canvas = UiRect.Create("canvas").With(new UiCanvas());

    /// <summary>
    /// xUnit creates a new instance for each test, so every test starts with an empty canvas of its
    /// own.
    /// </summary>
    public InterfaceTests() => Stage.Add(canvas);

    [Fact]
    public void A_row_gives_its_spare_width_to_the_text_and_the_column_follows_the_wrapped_height()
    {
        var label = UiRect.Create("text").Add(new Label { Text = "Коротко" });
        label.Rect.Grow = 1;
        var below = Block(100, 100);
        var row = UiRect.Create("row", Block(200, 10), label).With(new RowLayout { Gap = 20 });
        canvas.With(UiRect.Create("column", row, below).With(new ColumnLayout { Padding = 40, Gap = 10 }));
        Step();
        var oneLine = label.Rect.Size.Y;
        // The padding takes 40 on each side, and the fixed block with its gap takes 200 + 20,
        // which leaves 780 for the label.
        Assert.Equal(1080 - 80 - 220, label.Rect.Size.X);

        label.Text = string.Concat(Enumerable.Repeat("Длинная строка ", 6));
        Step();

        Assert.InRange(label.Rect.Size.Y, 2 * oneLine - 2, 3 * oneLine + 2);
        // Y grows upwards, so the top of the lower block is the screen height less the padding,
        // the row and the gap. The row is as high as the label, because the block beside it is
        // only 10 high.
        Assert.Equal(1920 - 40 - label.Rect.Size.Y - 10, below.Rect.ScreenArea.Max.Y);
        Assert.False(label.IsClipped);
        // Pinning the wrapped text to the height of one line must cut it off.
        label.Rect.FixedHeight = oneLine;
        Step();
        Assert.True(label.IsClipped);
    }

    [Fact]
    public void Clicks_made_within_one_frame_all_count_and_a_cover_stops_them()
    {
        var clicks = 0;
        canvas.With(UiRect.Create("button")).Children[0].Add<Button>().Clicked.Add(() => clicks++);
        // Both clicks are queued before a single frame runs, so looking only at the pointer's
        // final state would miss them.
        Click(Viewport.Centre);
        Click(Viewport.Centre);
        Step(4);
        Assert.Equal(2, clicks);

        // The cover is added after the button and so lies in front of it.
        canvas.With(UiRect.Create("cover").With(new Picture()));
        Click(Viewport.Centre);
        Step(2);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Input_held_while_the_app_asks_reaches_what_is_shown_once_it_lets_go_and_a_press_under_way_still_ends()
    {
        var (holding, clicks) = (false, new List<string>());
        // The delegate reads the local variable, so setting holding later is enough to start or
        // end the hold.
        Pointer.HoldWhile = () => holding;
        try
        {
            var leaving = Clickable("leaving", clicks);
            holding = true;
            Click(Viewport.Centre);
            Step(4);
            Assert.Empty(clicks);

            // With the first button gone before the hold ends, the waiting click can only go to
            // the one that replaced it.
            leaving.DestroyNow();
            Clickable("arriving", clicks);
            holding = false;
            Step(4);
            Assert.Equal(["arriving"], clicks);

            // A press that began before the hold is let go within it, or a finger would stay down.
            Pointer.Press(Viewport.Centre);
            Step();
            holding = true;
            Pointer.Release(Viewport.Centre);
            Step(2);
            Assert.Equal(["arriving", "arriving"], clicks);
            Assert.False(Pointer.IsDown);
        }
        finally
        {
            // Pointer is static, so a hold left in place would reach into other tests.
            Pointer.HoldWhile = null;
        }
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_with_inertia_and_is_no_tap()
    {
        var clicks = 0;
        var content = UiRect.Create("content", Block(1080, 6000)).With(new ColumnLayout()).With(new SizeFitter());
        (content.Rect.AnchorMin, content.Rect.Pivot) = (Vector2.UnitY, Vector2.UnitY);
        content.Children[0].Add<Button>().Clicked.Add(() => clicks++);
        var list = canvas.With(content).Add(new ScrollView { Content = content });
        Step();
        Assert.Equal(1, list.NormalizedPosition.Y);

        // Eight strides of 50 move the finger 400 upwards. The gesture starts on the button, which
        // must still not count it as a click.
        Drag(new Vector2(500, 400), new Vector2(0, 50), frames: 8);
        var atRelease = list.Offset;
        Step(240);

        Assert.Equal(0, clicks);
        // Inertia has to add at least 300 after the release, yet must not carry the list past its
        // end.
        Assert.InRange(list.Offset, atRelease + 300, list.Range);
        // Take clears the request as it reads it, so the next one reports only what the ten idle
        // frames asked for.
        Redraw.Take();
        Step(10);
        Assert.False(Redraw.Take());
    }

    [Fact]
    public void A_long_drag_turns_one_page()
    {
        // The canvas receives the content before the argument is evaluated, so Children[0] is
        // already that content.
        var pages = canvas.With(UiRect.Create("content")).Add(new PagingView { Content = canvas.Children[0] });
        for (var i = 0; i < 4; i++)
            pages.AddPage(UiRect.Create("page"));

        // Nine strides of -300 cover 2700, two and a half times the screen's width of 1080, and
        // still turn a single page.
        Drag(new Vector2(1000, 900), new Vector2(-300, 0), frames: 9);

        Assert.Equal(1, pages.CurrentPage);
    }

    /// <summary>
    /// A minus survives only at the start and a second separator is dropped. The first separator
    /// becomes the field's own decimal point, so "72,5.1" gives "72.51" with a point and "72.5,1"
    /// gives "72,51" with a comma.
    /// </summary>
    [Theory]
    [InlineData(InputKind.Integer, "-1a2.5-", "-125")]
    [InlineData(InputKind.Decimal, "72,5.1 кг", "72.51")]
    [InlineData(InputKind.Decimal, "72.5,1 кг", "72,51", ',')]
    [InlineData(InputKind.Standard, "две\nстроки", "двестроки")]
    public void An_input_filters_what_is_typed_and_what_code_sets(InputKind kind, string given, string kept, char point = '.')
    {
        var (typed, set) = (Input(kind), Input(kind));
        typed.DecimalPoint = set.DecimalPoint = point;
        // Only this field has the focus, so the other one gets its text solely from the
        // assignment.
        typed.Focus();
        Keyboard.Type(given);
        set.Text = given;
        Step();

        Assert.Equal((kept, kept), (typed.Text, set.Text));
    }

    [Fact]
    public void Editing_keys_select_cut_and_move_on_but_a_password_is_never_copied()
    {
        var (name, password) = (Input(InputKind.Standard), Input(InputKind.Password));
        name.Focus();
        Keyboard.Type("Анна Морская");
        // Selects the last word. Cutting it leaves "Анна " with a trailing space, which the
        // Backspace then removes.
        Keyboard.Press(Key.Left, KeyModifiers.Shift | KeyModifiers.Control);
        Keyboard.Press(Key.Cut);
        Keyboard.Press(Key.Backspace);
        Keyboard.Press(Key.Tab);
        Keyboard.Press(Key.Paste);
        Keyboard.Type("7");
        Keyboard.Press(Key.SelectAll);
        // Copying from the password must leave the clipboard as the cut left it, with "Морская"
        // and without the 7.
        Keyboard.Press(Key.Copy);
        Step();

        Assert.Equal(("Анна", "Морская7", "••••••••", "Морская"),
            (name.Text, password.Text, password.Value.Text, Clipboard.Text));
    }

    [Fact]
    public void A_caret_blinks_after_an_edit_and_then_stays_lit_so_that_a_form_left_standing_draws_nothing()
    {
        var input = Input(InputKind.Standard);
        input.Focus();
        Keyboard.Type("Анна");
        Step(40);
        Assert.False(input.Value.ShowsCaret);

        // Six seconds outlast the blinking. The request left over from it is then cleared, so the
        // next two seconds are judged alone.
        Step(6 * Clock.FramesPerSecond);
        Redraw.Take();
        Step(2 * Clock.FramesPerSecond);

        Assert.True(input.Value.ShowsCaret);
        Assert.False(Redraw.Take());
    }

    private SceneObject Clickable(string name, List<string> clicks)
    {
        var button = UiRect.Create(name);
        canvas.With(button);
        button.Add<Button>().Clicked.Add(() => clicks.Add(name));
        return button;
    }

    private static SceneObject Block(float width, float height)
    {
        var block = UiRect.Create("block");
        (block.Rect.FixedWidth, block.Rect.FixedHeight) = (width, height);
        return block;
    }

    /// <summary>
    /// Runs no frame itself, so several clicks can fall within one; the caller has to step
    /// afterwards.
    /// </summary>
    private static void Click(Vector2 point)
    {
        Pointer.Press(point);
        Pointer.Release(point);
    }

    /// <summary>
    /// Steps before each move, so every stride falls in a frame of its own, and once more after the
    /// release so that it has been handled on return.
    /// </summary>
    private static void Drag(Vector2 from, Vector2 stride, int frames)
    {
        Pointer.Press(from);
        for (var i = 1; i <= frames; i++)
        {
            Step();
            Pointer.Move(from + stride * i);
        }
        Pointer.Release(from + stride * frames);
        Step();
    }

    private TextInput Input(InputKind kind)
    {
        var value = UiRect.Create("value").Add<Label>();
        var input = UiRect.Create("input", value).Add(new TextInput { Value = value, Kind = kind });
        canvas.With(input);
        return input;
    }
}
