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

    public static IEnumerable<SceneObject> Build() =>
    [
        ScreenScene.Dialogs(),
        TutorialLayout.Build(),
        ScreenScene.Build(Tabs,
        [
            StatisticLayout.Build(),
            ScoringLayout.Build(),
        ]),
    ];
}
