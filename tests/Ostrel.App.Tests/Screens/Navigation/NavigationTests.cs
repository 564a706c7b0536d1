/*
 * Drives the screen controller through changes, overlays, refreshes and failed loads, and compares
 * the text of the screens shown, with their states, after enough frames to settle. Screen A is the
 * main screen at the start, B the other one, and overlays lie above, pushing the main screen into
 * the background. Many tests ask for a second step while the first is still running, and
 * Transaction tells whether the controller is still busy. The last test covers the light phases of
 * the animator by itself.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tests.Screens.Navigation;

public sealed class NavigationTests : ScreenTest
{
    [Fact]
    public void Every_joint_after_every_other_ends_with_one_visible_active_screen()
    {
        var joints = Enum.GetValues<AnimationJoint>();
        // Goes to B with one joint and back to A with the other, so each pair begins from the same
        // screen.
        foreach (var (there, back) in joints.SelectMany(there => joints.Select(back => (there, back))))
        {
            Change("B", there);
            Change("A", back);
        }

        static void Change(string tag, AnimationJoint joint)
        {
            ScreensController.ChangeMainScreen(tag, joint, 0.1f);
            Step(Settled);
            Assert.Equal($"{tag}:OnScreenActive", Shown);
            Assert.False(ScreensController.Transaction);
            Assert.Equal(1, UiFrame.Collect().Single(placed => placed.Object.Name == tag).Opacity);
            // The left button in the top bar has full scale on B and is shrunk to nothing on A.
            Assert.Equal(tag == "B" ? 1 : 0, The<TopBumperController>().LeftButton.Transform.LocalScale.X);
            Assert.Equal("Tab_" + tag,
                Stage.FindAll<UI_BumperButton>().Single(tab => tab.state == ButtonsState.Active).Owner.Name);
        }
    }

    [Fact]
    public void A_change_asked_during_another_is_dropped_and_an_unknown_tag_locks_nothing()
    {
        Assert.Throws<KeyNotFoundException>(() => ScreensController.ChangeMainScreen("Nowhere", AnimationJoint.normal, 0));
        Assert.Equal("", ScreensController.CurrentScreen);

        // This change succeeds after the failed one, which shows that the exception left no lock
        // behind.
        ScreensController.ChangeMainScreen("B", AnimationJoint.byTimer, 0.3f);
        // The timed change of 0.3 seconds is still running, so the overlay is dropped, not queued:
        // only B is shown after settling.
        ScreensController.SetAboveScreen("Overlay", AnimationJoint.normal, 0);
        Step(Settled);

        Assert.Equal("B:OnScreenActive", Shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_screen_that_fails_to_load_is_abandoned_and_can_be_tried_again(bool isSilent)
    {
        // A screen that never reports ready is given up when the controller's patience runs out,
        // so that time is added in frames. A loader that throws needs no extra wait.
        var frames = Settled + (isSilent ? (int)(ScreensController.ReadyPatience * Clock.FramesPerSecond) : 0);
        foreach (var screen in new Plain[] { The<B>(), The<Overlay>() })
            screen.Loading = isSilent ? screen.NeverReady : () => throw new KeyNotFoundException();
        ScreensController.ChangeMainScreen("B", AnimationJoint.normal, 0);
        Step(frames);
        ScreensController.SetAboveScreen("Overlay", AnimationJoint.normal, 0);
        Step(frames);
        Assert.Equal(("A:OnScreenActive", "A", false), (Shown, ScreensController.CurrentScreen, ScreensController.Transaction));

        // With the faulty loader gone, the same request must work, so the failure was not
        // remembered.
        The<B>().Loading = null;
        ScreensController.ChangeMainScreen("B", AnimationJoint.normal, 0);
        Step(Settled);
        Assert.Equal("B:OnScreenActive", Shown);
    }

    [Fact]
    public void An_overlay_asked_for_while_it_fades_comes_back_and_one_that_is_shown_is_refused()
    {
        ScreensController.SetAboveScreen("Overlay", AnimationJoint.normal, 0);
        Step(Settled);
        ScreensController.SetAboveScreen("Overlay", AnimationJoint.normal, 0);
        // Read with no frame stepped: the refused request did not even begin a change.
        Assert.False(ScreensController.Transaction);

        The<Overlay>().Close();
        // Three frames put the new request in the middle of the closing fade.
        Step(3);
        ScreensController.SetAboveScreen("Overlay", AnimationJoint.normal, 0);
        Step(Settled);
        Assert.Equal("A:BackgroundActive Overlay:OnScreenActive", Shown);

        The<Overlay>().Close();
        Step(Settled);
        Assert.Equal("A:OnScreenActive", Shown);
    }

    [Fact]
    public void An_overlay_that_closes_as_it_opens_another_keeps_the_main_screen_behind_the_other()
    {
        // Registers an additional screen with the controller, which finds it by its tag later.
        ScreensController.SortScreen(Stage.Add(Kit.Screen<Second>(_ => Kit.Box())).Require<Second>());
        Step(1);
        ScreensController.SetAboveScreen("Overlay", AnimationJoint.normal, 0);
        Step(Settled);

        ScreensController.SetAboveScreen("Second", AnimationJoint.normal, 0);
        // Closing comes second, in the same frame. If it woke the main screen regardless of the
        // newcomer, A would end in front instead of in the background.
        The<Overlay>().Close();
        Step(Settled);
        Assert.Equal("A:BackgroundActive Second:OnScreenActive", Shown);

        The<Second>().Close();
        Step(Settled);
        Assert.Equal("A:OnScreenActive", Shown);
    }

    /// <summary>
    /// Leaves the refresh once near its start and once later on.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(30)]
    public void Leaving_a_screen_while_it_is_being_refreshed_leaves_only_the_new_one(int framesIn)
    {
        ScreensController.RefreshMainScreen(1);
        Step(framesIn);
        ScreensController.ChangeMainScreen("B", AnimationJoint.normal, 0);
        // Waits twice the usual time, so that a late end of the refresh would still show up.
        Step(2 * Settled);

        Assert.Equal(("B:OnScreenActive", false), (Shown, ScreensController.Transaction));
    }

    [Fact]
    public void A_light_runs_past_an_action_that_throws_and_drops_what_is_added_meanwhile()
    {
        var lights = Stage.Add(Kit.Box().Animated(Motions.Fade)).Require<UI_AnimatorController>();
        List<string> ran = [];
        // Three actions share one light: the first throws, the second adds another while the list
        // is running, and the third shows that the run went on.
        lights.AddActionOnYellowLight(
            () => throw new InvalidOperationException(),
            () => lights.AddActionOnYellowLight(() => ran.Add("late")),
            () => ran.Add("yellow"));
        lights.ActionOnGreenLight(() => ran.Add("green"));

        lights.NeedNew();
        lights.NeedFade();
        Step(Settled);
        // The second round shows that actions run once and are gone, and that "late" was not kept
        // for the next time.
        lights.NeedNew();
        Step(Settled);

        Assert.Equal(["yellow", "green"], ran);
    }
}
