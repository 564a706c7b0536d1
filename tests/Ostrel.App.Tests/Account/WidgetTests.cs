/*
 * Tries small account and onboarding widgets on a real stage: a masked password input, a pager
 * with its dots, and the normalizing of phone numbers. Show places a widget on the screens layer
 * and steps twice, after which a test feeds keys or pointer moves and steps frame by frame. Input
 * takes effect in steps, so expectations are read only after enough of them.
 */
using System.Numerics;
using Ostrel.App.Account;
using Ostrel.App.Screens;
using Ostrel.App.Tests.Core.Startup;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tests.Accounts;

public sealed class WidgetTests : StoreTest
{
    [Fact]
    public void The_masking_input_keeps_the_letters_through_edits_in_the_middle()
    {
        var input = Kit.Input().TrackedFeild;
        var mask = input.Owner.Add(new ShowPassword { PasswordFeild = input });
        Show(input.Owner);
        input.Focus();

        // From "harbor7" two steps left put the cursor before the last r; "ux" and Backspace leave
        // "harbour7", and Home with Delete makes it "arbour7". The input shows seven dots all the
        // while, so the mask has to follow the cursor to know which letter changed.
        Keyboard.Type("harbor7");
        Keyboard.Press(Key.Left);
        Keyboard.Press(Key.Left);
        Keyboard.Type("ux");
        Keyboard.Press(Key.Backspace);
        Keyboard.Press(Key.Home);
        Keyboard.Press(Key.Delete);
        Step(2);
        Assert.Equal(("•••••••", "arbour7"), (input.Text, mask.GetPasswordValue()));

        mask.HideOrNot();
        // The cursor is still at the start, so the H completes "Harbour7", now shown in the clear.
        Keyboard.Type("H");
        Step(2);
        Assert.Equal(("Harbour7", "Harbour7"), (input.Text, mask.GetPasswordValue()));

        mask.HideOrNot();
        input.Text = new string('a', 60);
        Assert.Equal(new string('a', 50), mask.GetPasswordValue());
    }

    /// <summary>
    /// The drag starts on page 1. Moving 120 in 2 frames is a flick and turns the page, while 400
    /// in 30 frames is slow and falls back to page 1; a slow 700 passes the halfway point.
    /// </summary>
    [Theory]
    [InlineData(-120, 2, 2)]
    [InlineData(120, 2, 0)]
    [InlineData(-400, 30, 1)]
    [InlineData(-700, 30, 2)]
    [InlineData(700, 30, 0)]
    public void The_pager_follows_a_flick_and_snaps_a_slow_drag_to_the_nearest_page(float travel, int frames, int page)
    {
        var pages = Kit.Row(0, Enumerable.Range(0, 3).Select(_ => Kit.Fill(Look.Indigo).Wide(Viewport.Width).Tall(1200).Owner));
        var pager = new UI_OnBording_SeetInSlider
        {
            ScrollRectThis = Kit.SideScroll(1200, pages),
            paginator = Kit.Row(0),
            MarkTemplate = Kit.Fill(Look.Violet),
        };
        Show(Kit.Column(0, pager.ScrollRectThis, pager.paginator).With(pager));
        // Page 1 has a neighbour on both sides; the drag must wait until the move there is over.
        pager.NextButton();
        StepUntil(() => !pager.transaction);

        // The path is centred on x 540: a travel of -400 runs from 740 to 340.
        var start = new Vector2(540 - travel / 2, 1400);
        Pointer.Press(start);
        for (var frame = 1; frame <= frames; frame++)
        {
            Step(1);
            Pointer.Move(start + new Vector2(travel * frame / frames, 0));
        }

        Step(1);
        Pointer.Release(start + new Vector2(travel, 0));
        Step(90);

        Assert.Equal(page * Viewport.Width, pager.ScrollRectThis.Offset, tolerance: 1f);
        Assert.Equal(page, pager.paginator.AllInChildren<Picture>().ToList().FindIndex(mark => mark.Color == pager.ActivePag));
    }

    /// <summary>
    /// A page dot that lights up and goes out again asks for its own part of the screen, and only in frames where its
    /// colour, in the bytes that are drawn, changes: the slow end of its fade asks for none.
    /// </summary>
    [Fact]
    public void A_page_dot_asks_for_itself_only_while_its_colour_changes_on_screen()
    {
        var dot = Kit.Fill(Look.Violet, Picture.Round).Sized(Size.Gap, Size.Gap).Owner.With(new Slider_DotFiller());
        Show(dot);
        var shown = new List<string> { dot.Get<Picture>()!.Color.ToString() };
        foreach (var (status, end) in new[] { (ActiveStatus.Active, "#FFFFFFFF"), (ActiveStatus.NotActive, shown[0]) })
        {
            dot.Get<Slider_DotFiller>()!.ChangeStatus(status);
            // Discards what the change of status itself asked for, so that each frame below
            // answers only for its own step.
            Redraw.TakeDamage();
            for (var frame = 0; frame < 90; frame++)
            {
                Step(1);
                var (damage, now) = (Redraw.TakeDamage(), dot.Get<Picture>()!.Color.ToString());
                Assert.False(damage.Whole, $"{status}, frame {frame}");
                // Holds both ways: a new colour must ask for a redraw, and an unchanged one must
                // not.
                Assert.True(damage.IsAny == (now != shown[^1]), $"{status}, frame {frame}: {shown[^1]} to {now}");
                Assert.All(damage.Parts, part => Assert.Equal(dot, part));
                if (damage.IsAny)
                    shown.Add(now);
            }

            Assert.Equal((status, end), (dot.Get<Slider_DotFiller>()!.CurrentStatus, shown[^1]));
        }
    }

    /// <summary>
    /// Eleven digits starting with 8 or 7 and ten digits without a prefix all come out as +7 and
    /// the same ten digits.
    /// </summary>
    [Theory]
    [InlineData("8 (900) 123-45-67")]
    [InlineData("79001234567")]
    [InlineData("900 123 45 67")]
    [InlineData("+7 900 123-45-67")]
    public void A_number_is_written_as_the_platform_knows_it(string typed) =>
        Assert.Equal("+79001234567", PhoneSignIn.Normalized(typed));

    private static void Show(SceneObject tree)
    {
        Stage.Add(Kit.Box(tree).OnLayer(Layer.Screens));
        Step(2);
    }
}
