/*
 * Builds the statistics screen: a card with a ring, then two cards with a bar each. The builders
 * hand each component its Progress picture and Count label, which StatisticBar goes on to write in
 * every frame.
 */
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

public static class StatisticLayout
{
    private const float RingSize = 456;
    private const float RingWidth = 42;

    public static SceneObject Build() => Kit.Screen<StatisticScreen>(_ => Kit.Page(
        Kit.Card(
            Ring(),
            Kit.Heading("Statistic_Common").Centered(),
            Kit.Caption("Statistic_Hint").Centered()),
        Bar<UI_Tour_Statistic_LocationProgressBar>(Glyph.Place, "Statistic_Locations"),
        Bar<UI_Tour_Statistic_ArtefactProgressBar>(Glyph.Gem, "Statistic_Artefacts")));

    private static SceneObject Ring() => Kit.Part<UI_Tour_Statistic_CommonProgressFiller>("Common", ring =>
    {
        // Radial filling makes Fill run round the circle, over a lilac ring of the same width that
        // stands for the whole.
        ring.Progress = Kit.Outline(Look.Gold, Picture.Round, RingWidth);
        ring.Progress.FillKind = FillKind.Radial;
        return Kit.Box(Kit.Outline(Look.Lilac, Picture.Round, RingWidth), ring.Progress, ring.Count = Kit.Figure().Centered());
    }).Sized(RingSize, RingSize).Aligned(Align.Center);

    /// <summary>
    /// The term is both the caption's key and the stem of the part's name: Statistic_Locations
    /// gives Statistic_Locations_Bar.
    /// </summary>
    private static SceneObject Bar<T>(char glyph, string term) where T : StatisticBar, new() => Kit.Part<T>(term + "_Bar", bar =>
        Kit.Card(
            Kit.Row(Size.Gap, Kit.Badge(glyph, Look.Violet, 96), Kit.Strong(term).Growing(), bar.Count = Kit.Heading()),
            Kit.Progress(bar.Progress = Kit.Fill(Look.Gold))));
}
