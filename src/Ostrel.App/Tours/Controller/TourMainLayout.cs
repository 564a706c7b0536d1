/*
 * Builds the map's screen and the object that carries the TourController. Build takes the
 * controller's TopBumper, which must be set by then. Controller makes a paper-coloured veil above
 * the map whose clip fades it from opacity 1 to 0 and then clears TransationOn, upon which
 * TourController disables the animator.
 */
using Ostrel.App.Screens;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>The map's screen, and the controller with the veil through which the scene opens.</summary>
public static class TourMainLayout
{
    private const float OpeningSeconds = 0.4f;

    public static SceneObject Build(TourController controller) => Kit.Screen<Tour_Main>(screen =>
    {
        screen.Controller = controller;
        return Kit.Box(Kit.Strip(), DownloadIndicator(), controller.TopBumper);
    }, Ground.Clear);

    public static SceneObject Controller(TourController controller, SceneObject map)
    {
        // The end is called by method name. UI_TurnOffTransaction on the same object has a method
        // of that name too, which nameof here does not follow when one is renamed.
        var opening = Clip.Of(OpeningSeconds).Tween("", Channel.Opacity, 1, 0)
            .CallAtEnd(nameof(UI_Tour_TurnOffTransaction.TurnOffTransaction));
        controller.ThisAnimator = new Animator { Machine = new StateMachine().State("Opening", opening) };
        return Kit.Fill(Look.Paper).Named(nameof(TourController)).OnLayer(SheetLayout.OverMap + 1).Untouchable().Owner
            .With(controller.ThisAnimator).With(new UI_Tour_TurnOffTransaction()).With(new UI_TurnOffTransaction())
            .With(new UI_Tour_ReDrawMap { Map = map }).With(controller);
    }

    private static SceneObject DownloadIndicator() => Kit.Image().Tinted(Look.Gold).Named("DownloadIndicator")
        .AtTop(Size.Tight, new Insets(0, Size.TopBar, 0, 0)).Owner.With(new UI_Tour_DownloadIndicator());
}
