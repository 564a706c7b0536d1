/*
 * Lays out the artefact collection screen from a collection and an empty-state message, both
 * hidden at first and handed to UI_Artefacts_screen. The collection is run by
 * ArtefactCollectionViewer, which copies the one card built here for the artefacts it shows.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

public static class ArtefactsLayout
{
    private const float PictureSize = 336;

    public static SceneObject Build() => Kit.Screen<UI_Artefacts_screen>(screen => Kit.Box(
        screen.contentPanel = Collection().Hidden(),
        screen.EmptyCollection = Kit.Empty(Glyph.Gem, "Artifacts_Empty_Title", "Artifacts_Empty_Hint")
            .Animated(Motions.Rise).Hidden()));

    private static SceneObject Collection() => Kit.Part<ArtefactCollectionViewer>("Collection", viewer =>
    {
        // The template is given to the viewer but not placed in the returned box, so only its
        // copies join the list. They go into CardHolder, which sits inside SliderHolder and is
        // therefore hidden along with it until the cards are ready.
        viewer.CardTemplate = Card();
        return Kit.Box(
            viewer.SliderHolder = PlayersLayout.SubScreenList(viewer.CardHolder = Kit.Page()),
            viewer.Spinner = Kit.Spinner(Look.Violet).At(Anchor.MiddleCenter, width: 120, height: 120));
    });

    /// <summary>
    /// The gem icon and the photo share one square, so a card without a picture keeps its size and
    /// its violet gem.
    /// </summary>
    private static SceneObject Card() => Kit.Part<UI_ArtefactCard_Filler>(TourControls.ArtefactCard, card => Kit.Row(36,
            Kit.Box(Kit.Icon(Glyph.Gem, Look.Violet).Filling(108), card.ArtefactImage = Kit.Photo(Size.Gap))
                .Backed(Look.Lilac, Size.Gap).Sized(PictureSize, PictureSize),
            Kit.Column(Size.Tight, card.NameOfArtefact = Kit.Heading(), card.DescriptionOfArtefact = Kit.Caption()).Growing())
        .Padded(Size.Gap).Backed(Look.White, shadow: Size.Shadow));
}
