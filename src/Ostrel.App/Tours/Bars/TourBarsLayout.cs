using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>
/// The tour's own bars, which the scene has instead of the common ones. The top bar names the map or the sub-screen over
/// it and leads out of either; the bottom bar opens the sub-screens and hides while one is open.
/// </summary>
public static class TourBarsLayout
{
    private const float HalfTransition = 0.12f;

    /// <summary>Hands the top bar to the controller, to be shown with the map's screen, and answers the rest.</summary>
    public static SceneObject Build(TourController controller)
    {
        var curtain = Kit.Fill(Look.Indigo).Named("Curtain").OnLayer(Layer.System).Animated(Motions.Fade).Owner;
        // Hidden by its canvas, which its call switches on, and not by its opacity: the animation gives that back once
        // the curtain has come in, and the curtain must then stay over the map until the tour is left.
        curtain.Require<UiCanvas>().Enabled = false;
        curtain.Require<Animator>().Enabled = false;
        controller.TopBumper = Top(
            new UI_Tour_HideClick { TourController = controller },
            new UI_Tour_CloseButton { AnimController = curtain.Require<UI_AnimatorController>() });
        return Kit.Box(Bottom(controller), curtain).Named("TourBars");
    }

    private static SceneObject Top(UI_Tour_HideClick hide, UI_Tour_CloseButton close) =>
        Kit.Part<UI_Tour_TopBumperController>("TourTopBumper", bar => Kit.Box(
            bar.Title = Kit.Heading().Named("TourTitle").Tinted(Look.White).Centered().Lines(2)
                .Filling(new Insets(Size.Tap + Size.Gap, 0)),
            Kit.Part<UI_Tour_LeftButtonsGroup>("Left", left => Kit.Box(
                (bar.leftButtonsGroup = left).ArrowDown = TopButton(TourControls.ArrowDown, Glyph.Down, Anchor.MiddleLeft, hide.HideClick),
                left.ArrowBack = TopButton("ArrowBack", Glyph.Back, Anchor.MiddleLeft, hide.HideClick))).With(hide),
            Kit.Part<UI_Tour_RightButtonsGroup>("Right", right => Kit.Box(
                (bar.rightButtonsGroup = right).Close = TopButton(TourControls.CloseTour, Glyph.Close, Anchor.MiddleRight, close.CloseClick)
                    .With(close)))))
        .AtTop(Size.TopBar).OnLayer(Layer.TopBar).With(new OpacityGroup()).With(new Animator { Machine = Transition() });

    private static SceneObject TopButton(string name, char glyph, Anchor side, Action click) =>
        Kit.Box(Kit.Fill(Look.Ink.WithAlpha(0.45f), Picture.Round).Filling(15), Kit.Icon(glyph, Look.White).Filling(34))
            .Named(name).At(side, 18, 0, Size.Tap, Size.Tap).OnTap(click).Hidden();

    private static StateMachine Transition() => new StateMachine()
        .State("Shown", Clip.Of(0).Hold("", Channel.Opacity, 1))
        .State("Out", Clip.Of(HalfTransition).Tween("", Channel.Opacity, 1, 0)
            .CallAtEnd(nameof(UI_Tour_TopBumperController.SetTransactionBoolTrue)), new NeedTransactionOff())
        .State("In", Clip.Of(HalfTransition).Tween("", Channel.Opacity, 0, 1))
        .Go("Shown", "Out", Condition.On(UI_Tour_TopBumperController.NeedTransaction))
        .Then("Out", "In")
        .Then("In", "Shown");

    private static SceneObject Bottom(TourController controller) => Kit.Part<UI_TourBotBumper_Controller>("TourBotBumper", bar =>
    {
        (controller.botBumperController, bar.PlayerGO) = (bar, controller.BotMiniPlayer);
        return BarsLayout.TabStrip(Kit.Row(0,
                BottomButton(Glyph.Headphones, "Audioguide", controller.a).OnTap(bar.ActivatePlayer, true),
                BottomButton(Glyph.Gem, "Artifacts", controller.ChangeOnArtefact),
                BottomButton(Glyph.Chart, "Statistic", controller.ChangeOnStatistic),
                BottomButton(Glyph.Trophy, ScoringScreen.Tag, controller.ChangeOnScoring)));
    }).AtBottom(Size.BottomBar).Tagged(UI_Tour_BotMiniPlayerDock.BarTag).OnLayer(Layer.BottomBar)
        .TextsFrom("BotBumper").Animated(Motions.Rise).With(new UI_OffsetShift { ThisOffset = OffsetPosition.bot });

    // Named as the common bar's tabs are, for they stand in for them.
    private static SceneObject BottomButton(char glyph, string screenTag, Action click) =>
        BarsLayout.TabItem(BarsLayout.TabGlyph(glyph), Kit.Small("BotBumper_" + screenTag)).Named(BarControls.Tab(screenTag))
            .OnTap(click);
}
