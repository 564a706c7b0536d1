/*
 * Plays clips on an animator frame by frame and checks the height they set, the events they raise
 * and the state left behind. Sixty steps make a second, so 15 steps are half of the 0.5 second
 * lift and give a height of 5.
 */
using Ostrel.Platform.Animation;
using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Tests;

public sealed class AnimatorTests : StageTest
{
    private readonly Counter counter = new();
    private readonly Animator animator;

    public AnimatorTests() => animator = Stage.Add(new SceneObject("a").With(counter)).Add(new Animator
    {
        Machine = new StateMachine()
            .State("Rest")
            .State("Lift", Clip.Of(0.5f).Tween("", Channel.PositionY, 0, 10, Ease.Linear).CallAtEnd(nameof(Counter.Count)))
            .State("Beat", Clip.Of(0.25f, loops: true).Hold("", Channel.PositionY, 20).CallAtEnd(nameof(Counter.Count)))
            .Go("Rest", "Lift", Condition.On("Go")),
    });

    private float Height => animator.Transform.LocalPosition.Y;

    [Fact]
    public void A_trigger_plays_a_clip_once_and_switching_off_resets_everything()
    {
        animator.SetTrigger("Go");
        Step(15);
        Assert.Equal(5, Height, 0.01);
        Step(60);
        // The finished clip holds its last height, its end is raised once and the trigger is used
        // up.
        Assert.Equal((10, 1, false), (Height, counter.Calls, animator.GetBool("Go")));

        animator.SetBool("Other", true);
        animator.Owner.Active = false;
        Assert.Equal((0, "Rest", false), (Height, animator.StateName, animator.GetBool("Other")));
    }

    [Fact]
    public void A_cross_fade_blends_and_a_loop_raises_its_event_every_lap()
    {
        animator.CrossFade("Beat", 0.5f);
        Step(15);
        // Halfway through the fade, rest at 0 and the beat at 20 blend to 10.
        Assert.Equal(10, Height, 0.01);
        Assert.True(animator.IsInTransition);
        Step(50);
        // The 65 steps last 1.08 seconds, which holds four full laps of 0.25; laps during the fade
        // count.
        Assert.Equal((20, 4), (Height, counter.Calls));
    }

    private sealed class Counter : Component
    {
        public int Calls { get; private set; }

        public void Count() => Calls++;
    }
}
