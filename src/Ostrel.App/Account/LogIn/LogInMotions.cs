using Ostrel.App.Screens;
using Ostrel.Platform.Animation;
using static Ostrel.Platform.Animation.Condition;

namespace Ostrel.App.Account;

/// <summary>The two state machines of the log-in scene.</summary>
internal static class LogInMotions
{
    public const string LogIn = "LogIn";
    public const string Registration = "Registration";
    public const string Right = "Right";
    public const string Down1 = "Down1";
    public const string Down2 = "Down2";

    private const float Travel = 60;
    private const float PoseSeconds = 0.2f;

    /// <summary>Starts hidden. When both directions are asked for, down wins.</summary>
    public static StateMachine Canvas { get; } = new StateMachine()
        .State("Gone", Clip.Of(0).Hold("", Channel.Opacity, 0), new GreenLightTriger(), new ClearTriggers())
        .State("Appear", Clip.Of(0.25f).Tween("", Channel.Opacity, 0, 1).Tween("", Channel.ShiftY, -Travel, 0))
        .State("FadeUp", Fading(Travel))
        .State("FadeDown", Fading(-Travel))
        .Go("Gone", "Appear", On(Lights.NeedNew))
        .Then("Appear", "FadeDown", On(Lights.NeedFade), On(Lights.ToDown))
        .Then("Appear", "FadeUp", On(Lights.NeedFade))
        .Then("FadeUp", "Gone")
        .Then("FadeDown", "Gone");

    /// <summary>
    /// The badge sinks as a registration goes on. It keeps its size throughout: the states that have no pose of their
    /// own show it in the resting one.
    /// </summary>
    public static StateMachine Decorations { get; } = new StateMachine()
        .State("Off", Pose(scale: 1, drop: 0), new ClearDecorationsTrigers())
        .Posed(Right, drop: 0)
        .Posed(Down1, drop: 18)
        .Posed(Down2, drop: 36);

    private static Clip Fading(float shift) =>
        Clip.Of(0.18f).Tween("", Channel.Opacity, 1, 0, Ease.Linear).Tween("", Channel.ShiftY, 0, shift, Ease.In);

    private static Clip Pose(float scale, float drop) =>
        Clip.Of(0).Hold("", Channel.Scale, scale).Hold("", Channel.ShiftY, -drop);

    private static StateMachine Posed(this StateMachine machine, string pose, float drop) => machine
        .State(pose, Pose(scale: 1, drop))
        .Go("Off", pose, PoseSeconds, On(pose))
        .Go(pose, "Off", PoseSeconds, On(Lights.NeedFade));

    private sealed class ClearDecorationsTrigers : StateBehaviour
    {
        public override void OnLeave(Animator animator)
        {
            foreach (var parameter in new[] { LogIn, Registration, Right, Down1, Down2, Lights.NeedFade })
                animator.SetBool(parameter, false);
        }
    }
}
