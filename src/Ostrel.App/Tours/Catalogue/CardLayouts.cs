/*
 * Builds the templates that the catalogue copies for tours, metatours and rows of collections.
 * Each public method makes a part with its filler component and, while laying out the children,
 * stores them in that component's properties, which the filler writes to later. Tour and Metatour
 * share the frame made by Card, while FolderRow carries a second template for the collections
 * inside it.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>The templates of the catalogue's cards.</summary>
public static class CardLayouts
{
    private const float CardWidth = Viewport.Width - 2 * Size.Margin;
    private const float PictureShape = 1.75f;
    private const float CollectionWidth = 384;
    private const float CollectionHeight = 480;

    /// <summary>
    /// The nested assignments store each child for the filler and pass it on to the layout in one
    /// step. The plate's labels get no term here, since UI_TourPreview_DateFiller writes them for
    /// each tour.
    /// </summary>
    public static SceneObject Tour() => Kit.Part<UI_PreviewFiller>("TourCard", card => Card(card, Look.White,
        card.MainImage = CardPicture(),
        Kit.Part<UI_TourPreview_DateFiller>("DatePlate", date => Plate(Glyph.Clock,
            (card.dateFiller = date).firstLine = PlateText(), date.secondLine = PlateText(), date.thirdLine = PlateText())),
        card.Name = Kit.Heading(),
        card.LocationGO = Kit.Caption()));

    public static SceneObject Metatour() => Kit.Part<Preview_meta_Filler>(TourControls.MetatourCard, card => Card(card, Look.Indigo,
        card.MetaMainImage = CardPicture(),
        Plate(Glyph.Route, PlateText("Shop_Metatour")).TextsFrom(UI_ShopFiller.Tag),
        card.MetaName = Kit.Heading().Tinted(Look.White),
        card.MetaCountGO = Kit.Caption().Tinted(Look.Lilac)));

    /// <summary>
    /// Unlike the cards, the row gets no animation of its own: UI_ShopFiller.StartFill animates the
    /// holder's objects instead.
    /// </summary>
    public static SceneObject FolderRow() => Kit.Part<FillCollectionsHolder>("FolderRow", row =>
    {
        var margins = new Insets(Size.Margin, 0);
        row.CollectionTemplate = Collection();
        return Kit.Column(Size.Gap,
            Kit.Column(0, row.ScrollName = Kit.Title()).Padded(margins),
            Kit.SideScroll(CollectionHeight, row.CollectionFitter = Kit.Row(Size.Gap).Padded(margins)));
    });

    /// <summary>A loading picture that covers its parent, kept no larger than it is shown.</summary>
    public static Picture Cover(float radius = 0, int mostWidth = Viewport.Width)
    {
        var photo = Kit.Photo(radius);
        photo.MostWidth = mostWidth;
        // CatalogueCard.Show asks this Picture for its UI_Image_Preloader, so the two have to stay
        // together.
        return photo.Require<Picture>();
    }

    private static SceneObject Collection() => Kit.Part<Preview_collection_filler>(TourControls.CollectionCard, card =>
    {
        // Shades the lower 288 of the card's 480 units (480 * 0.6), from clear to nearly opaque,
        // so that the white name stands out from the picture.
        var shade = Kit.Shade(Look.Ink.WithAlpha(0), Look.Ink.WithAlpha(0.92f)).AtBottom(CollectionHeight * 0.6f);
        shade.Radius = Size.Radius;
        return Kit.Box(
            card.MetaMainImage = Cover(Size.Radius, mostWidth: 720),
            shade,
            card.CollectionName = Kit.Strong().Tinted(Look.White).Lines(3).AtBottom(margin: 30))
            .Sized(CollectionWidth, CollectionHeight).OnTap(card.OpenOverview).Animated(Motions.Slide(96, 0));
    });

    private static SceneObject Card(
        CatalogueCard card, Color ground, Picture picture, SceneObject plate, Label name, SceneObject line) =>
        Kit.Column(0,
            Kit.Box(picture, plate).Proportioned(PictureShape),
            Kit.Row(Size.Gap,
                Kit.Column(Size.Tight, name, line).Growing(),
                Kit.Box(Kit.Icon(Glyph.Chevron, Look.Ink).Filling(15)).Sized(96, 96).Backed(Look.Gold, Picture.Round))
                .Padded(new Insets(30, 30, Size.Gap, Size.Gap)))
            .Padded(Size.Tight).Backed(ground, shadow: Size.Shadow).Wide(CardWidth).Aligned(Align.Center)
            .OnTap(card.OpenOverview).Animated(Motions.Rise);

    /// <summary>
    /// Card pads its content by Size.Tight, so the picture is narrower by that amount on both
    /// sides, and its radius is smaller by the same amount to follow the card's corners.
    /// </summary>
    private static Picture CardPicture() => Cover(Size.Radius - Size.Tight, (int)(CardWidth - 2 * Size.Tight));

    private static SceneObject Plate(char glyph, params IEnumerable<SceneObject> words) =>
        Kit.Row(Size.Tight, [Kit.Icon(glyph, size: 42), .. words])
            .Padded(new Insets(18, Size.Tight, Size.Gap, Size.Tight)).Backed(Look.White, Picture.Round)
            .At(Anchor.UpperLeft, Size.Gap, Size.Gap);

    private static Label PlateText(string? term = null) => Kit.Small(term).Tinted(Look.Indigo).Lines(1);
}
