/*
 * Builds the scoring screen from two cards: the total over all tours, with three rings around the
 * rank's picture, and the current tour, with a line for each content type. The parts are handed to
 * components that fill themselves in OnStart, so Build needs nothing from the screen object. The
 * three colour constants link the cards, as a ring and a section of the same content type share
 * one.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

public static class ScoringLayout
{
    /// <summary>
    /// The colours are passed by name and looked up with Palette_Controller.GetColor; nameof makes
    /// the compiler check that the member exists.
    /// </summary>
    private const string EducationColor = nameof(Palette_Controller.TavroBlue);
    private const string GameColor = nameof(Palette_Controller.RiraSponsor);
    private const string CollectableColor = nameof(Palette_Controller.Yellow);
    private const float RingsSize = 552;
    private const float RingWidth = 30;
    /// <summary>
    /// One ring's width and the gap after it. If Size.Tight were 12, the step would be 42, the
    /// rings would be inset by 0, 42 and 84, and the picture by 138.
    /// </summary>
    private const float RingStep = RingWidth + Size.Tight;

    public static SceneObject Build() => Kit.Screen<ScoringScreen>(_ => PlayersLayout.SubScreenList(Kit.Page(Total(), CurrentTour())));

    private static SceneObject Total() => Kit.Part<Scoring_TotalScore>("TotalScore", total => Kit.Card(
        Kit.Box(
            total.firstBar = Ring(EducationColor, 0),
            total.secondBar = Ring(GameColor, RingStep),
            total.thirdBar = Ring(CollectableColor, 2 * RingStep),
            total.level_image = CardLayouts.Cover(Picture.Round).Filling(3 * RingStep + Size.Tight))
            .Sized(RingsSize, RingsSize).Aligned(Align.Center),
        total.rankName = Kit.Title().Centered().Named(TourControls.Rank),
        total.userPoints = Kit.Caption().Centered().Named(TourControls.UserPoints)));

    private static SceneObject CurrentTour() => Kit.Part<Scoring_TourProgress>("TourProgress", tour =>
    {
        // The label sits inside the chip, and the component that writes to it is attached to the
        // same chip; FillSections passes it the tour's total.
        var score = tour.TourScore = new Scoring_TourScore { TourScore = Kit.Strong().Named(TourControls.TourScore) };
        return Kit.Card(
            Kit.Row(Size.Gap,
                tour.TourName = Kit.Heading().Growing(),
                Kit.Chip(Glyph.Star, score.TourScore, Look.Gold).With(score)),
            tour.sectionOne = Section(TourControls.EducationSection, EducationColor),
            tour.sectionTwo = Section("Scoring_Game", GameColor),
            tour.sectionThree = Section("Scoring_Collectable", CollectableColor),
            Kit.Divider(),
            Kit.Row(Size.Gap, Kit.Strong("Scoring_TourTotal").Growing(), tour.TourFullProgress = Kit.Strong()));
    });

    private static Scoring_SectionController Section(string nameTerm, string color)
    {
        // ScoreBy.Points also decides what GetPoints returns, so the tour's total is a sum of
        // points. With Count it would add up steps.
        var section = new Scoring_SectionController { countScoreBy = ScoreBy.Points, NameTag = nameTerm, ColorTag = color };
        return Kit.Row(Size.Gap,
            section.ColorCircle = Kit.Fill(Look.Lilac, Picture.Round).Sized(RingWidth, RingWidth),
            section.SectionName = Kit.Body().Growing(),
            section.SectionScore = Kit.Body().Tinted(Look.Muted).Named(nameTerm)).Add(section);
    }

    private static Scoring_ProgressBarController Ring(string color, float inset)
    {
        // Lilac is only the colour before OnStart, which paints the bar and both caps from
        // ColorTag.
        var ring = new Scoring_ProgressBarController
        {
            ColorTag = color,
            ProgressBar = Kit.Outline(Look.Lilac, Picture.Round, RingWidth),
            OnStartCircle = Cap(),
            OnProgressCircle = Cap(),
        };
        // The hand is a box as large as the ring with the cap at its top, so turning the box
        // carries the cap along the ring. The start cap stays outside it and doesn't move.
        var hand = Kit.Box(ring.OnProgressCircle);
        (ring.ProgressBar.FillKind, ring.MovableCircleTransform) = (FillKind.Radial, hand.Transform);
        return Kit.Box(Kit.Outline(Look.Paper, Picture.Round, RingWidth), ring.ProgressBar, ring.OnStartCircle, hand)
            .Filling(inset).Add(ring);

        // As wide and as high as the ring is thick, so that it rounds off the end of the arc.
        static Picture Cap() => Kit.Fill(Look.Lilac, Picture.Round).At(Anchor.UpperCenter, width: RingWidth, height: RingWidth);
    }
}
