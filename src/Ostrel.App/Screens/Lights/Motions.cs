using Ostrel.Platform.Animation;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using static Ostrel.Platform.Animation.Condition;

namespace Ostrel.App.Screens;

/// <summary>The appear and fade machines that screens, bars and dialogs share. They move the element's opacity group.</summary>
public static class Motions
{
    private const float AppearSeconds = 0.3f;
    private const float FadeSeconds = 0.22f;
    private const string Yellow = nameof(UI_AnimatorController.InvokeYellowActions);
    private const string Green = nameof(UI_AnimatorController.InvokeGreenActions);

    public static StateMachine Fade { get; } = Slide(0, 0);

    /// <summary>Comes up from a little below.</summary>
    public static StateMachine Rise { get; } = Slide(0, -96);

    /// <summary>Comes down from a little above.</summary>
    public static StateMachine Drop { get; } = Slide(0, 96);

    /// <summary>Fades the whole element while its child "Box" grows into place.</summary>
    public static StateMachine Dialog { get; } = Of(
        Appearing().Tween("Box", Channel.Scale, 0.9f, 1),
        Fading().Tween("Box", Channel.Scale, 1, 0.95f, Ease.In));

    /// <summary>Fades while moving from and back to an offset.</summary>
    public static StateMachine Slide(float fromX, float fromY) => Of(
        Appearing().Tween("", Channel.ShiftX, fromX, 0).Tween("", Channel.ShiftY, fromY, 0),
        Fading().Tween("", Channel.ShiftX, 0, fromX, Ease.In).Tween("", Channel.ShiftY, 0, fromY, Ease.In));

    /// <summary>
    /// A machine around two clips, to which it adds the lights. Requests are cleared only on leaving a resting state, so one
    /// that is made while a clip plays is honoured afterwards, and every request gets its light.
    /// </summary>
    public static StateMachine Of(Clip appear, Clip fade)
    {
        var hidden = Clip.Of(0).Hold("", Channel.Opacity, 0);
        var clear = new ClearTriggers();
        return new StateMachine { SpeedParameter = Lights.Speed }
            .State("Hidden", hidden, clear)
            .State("Appear", appear.CallAtEnd(Yellow))
            .State("Shown", null, clear)
            .State("Fade", fade.CallAtEnd(Green))
            .State("Gone", hidden, new GreenLightTriger(), clear)
            .State("StayShown", Clip.Of(0).CallAtEnd(Yellow))
            .State("StayHidden", Clip.Of(0).Hold("", Channel.Opacity, 0).CallAtEnd(Green))
            .State("AppearThenFade", appear)
            .State("FadeThenAppear", fade)
            .State("TakeIdle", null, clear)
            .WhileHidden("Hidden")
            .WhileHidden("Gone")
            .Go("Shown", "FadeThenAppear", On(Lights.NeedFade), On(Lights.NeedNew), Off(Lights.IdleDefault))
            .Go("Shown", "StayShown", On(Lights.NeedNew))
            .Go("Shown", "TakeIdle", On(Lights.IdleDefault))
            .Go("Shown", "Fade", On(Lights.NeedFade))
            .Go("TakeIdle", "Fade", On(Lights.NeedFade))
            .Go("TakeIdle", "Shown")
            .Then("Appear", "Shown")
            .Then("StayShown", "Shown")
            .Then("Fade", "Gone")
            .Then("StayHidden", "Gone")
            .Then("AppearThenFade", "Fade")
            .Then("FadeThenAppear", "Appear");
    }

    /// <summary>Gives an interface object an opacity group, the machine and the controller that asks for its lights.</summary>
    public static T Animated<T>(this T node, StateMachine machine) where T : ISceneNode
    {
        node.Owner.GetOrAdd<OpacityGroup>();
        node.Owner.Add(new Animator { Machine = machine });
        node.Owner.Add<UI_AnimatorController>();
        return node;
    }

    private static Clip Appearing() => Clip.Of(AppearSeconds).Tween("", Channel.Opacity, 0, 1);

    private static Clip Fading() => Clip.Of(FadeSeconds).Tween("", Channel.Opacity, 1, 0, Ease.Linear);

    private static StateMachine WhileHidden(this StateMachine machine, string state) => machine
        .Go(state, "AppearThenFade", On(Lights.NeedNew), On(Lights.NeedFade), Off(Lights.IdleDefault))
        .Go(state, "Appear", On(Lights.NeedNew))
        .Go(state, "Shown", On(Lights.IdleDefault))
        .Go(state, "StayHidden", On(Lights.NeedFade));
}
