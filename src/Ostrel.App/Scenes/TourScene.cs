using Ostrel.App.Ar;
using Ostrel.App.Screens;
using Ostrel.App.Tours;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Scenes;

/// <summary>A running tour: its map, audio guide, artefacts, statistics and scores, under the tour's own bars.</summary>
public static class TourScene
{
    /// <summary>Starts on workers what the scene's first build would spend long on, once a tour has been picked.</summary>
    public static void PrepareAhead()
    {
        TourMapLayout.DrawAhead();
        GpsModels.BuildAhead();
    }

    public static IEnumerable<SceneObject> Build()
    {
        var scanner = QrLayout.Build();
        var map = TourMapLayout.Build(LocationPopUpLayout.Build(), scanner.Require<QRPopUp>());
        var arrival = new UI_Tour_ARController { MapObject = map.Filler };
        (arrival.MainPoint, arrival.NavPoint) = (GpsModels.Letter(), GpsModels.Spot());
        var player = new UI_Tour_PlayerController();
        var controller = new TourController();
        var players = PlayersLayout.Build(player, controller);
        var bars = TourBarsLayout.Build(controller);
        return
        [
            ScreenScene.Dialogs(),
            TutorialLayout.Build(),
            map.Root,
            SheetLayout.Holder(SheetLayout.OverMap, Size.BottomBar,
            [
                arrival.Navigator = RouteLayout.Build(map.Filler),
                RouteLayout.BuildMini(map.Filler),
                ArrivalLayout.PopUp(map.Filler),
            ]),
            scanner,
            // The tour's own bars, which the controller drives, stand in for the common ones.
            ScreenScene.WithOwnBars(
            [
                TourMainLayout.Build(controller),
                controller.AudioGuideScreen = AudioGuideLayout.Build(player),
                controller.ArtefactsScreen = ArtefactsLayout.Build(),
                controller.StatisticScreen = StatisticLayout.Build(),
                controller.ScoringScreen = ScoringLayout.Build(),
                players,
                bars,
                ArrivalLayout.Notice(),
            ]),

            // After the screens, whose start releases the loading overlay that the controller then raises.
            TourMainLayout.Controller(controller, map.Filler),
            new SceneObject("ARController").With(arrival),
        ];
    }
}
