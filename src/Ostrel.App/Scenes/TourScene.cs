namespace Ostrel.App.Scenes;

/// <summary>A running tour: its map, audio guide, artefacts, statistics and scores.</summary>
public static class TourScene
{
    private static readonly Tab[] Tabs =
    [
        new(Glyph.Headphones, "Audioguide"),
        new(Glyph.Map, "Tour_Main"),
        new(Glyph.Gem, "Artifacts"),
        new(Glyph.Chart, "Statistic"),
        new(Glyph.Trophy, "Scoring"),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        var map = TourMapLayout.Build(LocationPopUpLayout.Build());
        var arrival = new UI_Tour_ARController { MapObject = map.Filler };
        (arrival.MainPoint, arrival.NavPoint) = (GpsModels.Letter(), GpsModels.Spot());
        return
        [
            ScreenScene.Dialogs(),
            TutorialLayout.Build(),
            map.Root,
            SheetLayout.Holder(SheetLayout.OverMap, Size.BottomBar,
            [
                arrival.Navigator = RouteLayout.Build(map.Filler),
                RouteLayout.BuildMini(map.Filler),
                QrLayout.Build(),
            ]),
            ScreenScene.Build(Tabs,
            [
                Kit.Screen<Tour_Main>(_ => Kit.Strip(), Ground.Clear),
                StatisticLayout.Build(),
                ScoringLayout.Build(),
            ]),
            new SceneObject("ARController").With(arrival),
        ];
    }
}
