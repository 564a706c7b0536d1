/*
 * Lays out the overview of one tour: a scrolling page of sections, with a bar, a start button and
 * a photo viewer floating over it. Build creates the shared pieces first, then hands them to the
 * screen and its components, which fill them later. The start button stands outside the page, and
 * an empty gap at the page's end marks where it should come to rest. Stops adds the list of stops,
 * whose rows are copied from the template that Stop makes.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

public static class OverviewLayout
{
    private const float ThumbnailSize = 168;

    /// <param name="prepareTourScene">Starts what the tour scene will need, once the visitor has picked a tour.</param>
    public static SceneObject Build(Action prepareTourScene) => Kit.Screen<UI_OverviewFilling>(screen =>
    {
        screen.PrepareTourScene = prepareTourScene;
        // Made early because the photo grid needs it, and placed last in the box so that it covers
        // the page, the bar and the button.
        var viewer = PhotoLayouts.Viewer();
        var start = Kit.Button(TourControls.Start, screen.ClickDemonButton).Tagged(TourControls.StartTag);
        // As high as the button, so the page can scroll far enough to leave room for it. The
        // tracker compares the Y of this gap with that of the button, hence a pivot at the gap's
        // foot to match the button's lower anchor.
        var placeOfStart = Kit.Gap(Size.Tap).Aligned(Align.Center);
        placeOfStart.Rect.Pivot = Anchor.LowerCenter.ToPoint();
        var scroll = OverviewParts.Scroll(screen,
                OverviewParts.Section(
                    screen.NameLabel = Kit.Title(),
                    screen.LocationGO = OverviewParts.Summary(Kit.Icon(Glyph.Walk), screen.LocationValue = Kit.Strong()),
                    screen.DescriptionGO = OverviewParts.Description().Tagged("overview_description")),
                GalleryLayout.Strip(screen),
                Stops(screen, start),
                PhotoLayouts.Grid(screen, viewer),
                placeOfStart);
        // Children are listed from back to front: the shade fades the page out behind the button,
        // and the button lies over the shade.
        return Kit.Box(
            scroll,
            OverviewParts.Bar(scroll),
            Kit.Shade(Look.Paper.WithAlpha(0), Look.Paper).AtBottom(Size.Tap + Size.Margin),
            Kit.Box(start.Backed(Look.Gold, shadow: Size.Shadow))
                .At(Anchor.LowerCenter, 0, Size.Margin, Viewport.Width - 2 * Size.Margin, Size.Tap)
                .With(new Overview_ButtonTracker { TrackableObject = placeOfStart }),
            viewer);
    }, Ground.Bleed, Motions.Rise).Tagged(OverviewScreen.TutorialName);

    /// <summary>
    /// The holder also receives the start button, because whether that button shows depends on the
    /// tour and on the sign-in, which Overview_LocationHolder.Init checks.
    /// </summary>
    private static SceneObject Stops(UI_OverviewFilling screen, OstrelButton start) =>
        Kit.Part<Overview_LocationHolder>(nameof(Stops), stops =>
        {
            (screen.locationsHolder, stops.StartButton, stops.LocationTemplate) = (stops, start, Stop());
            // Both the list and the signed-out invitation are built here; Init later switches them
            // on or off, so neither is in its final state yet.
            return Kit.Column(0,
                stops.AvailableLocations = OverviewParts.Section(
                    Kit.Heading("Overview_Locations"),
                    stops.AvailableLocation_filler = Kit.Column(Size.Gap)),
                stops.Spacer = Kit.Gap(Size.Tight),
                stops.NotAut = OverviewParts.Section(Kit.Row(36,
                    Kit.Icon(Glyph.Lock, Look.Violet, 84),
                    Kit.Column(Size.Tight,
                        Kit.Strong("Overview_SignedOut_Title"),
                        Kit.Caption("Overview_SignedOut_Hint")).Growing())
                    .Padded(36).Backed(Look.Lilac)));
        });

    private static SceneObject Stop() => Kit.Part<Overview_LocationFiller>(TourControls.StopRow, row =>
    {
        // The thumbnail lies inside the row's padding of Size.Tight, so its radius is smaller by
        // that amount and its curve runs parallel to an outer corner of Size.Radius.
        const float Corner = Size.Radius - Size.Tight;
        // Hidden until a picture has been decoded; meanwhile the place icon beneath it in the box
        // shows through.
        row.LocationImage = Kit.Image(radius: Corner).Hidden().Owner.Add<UI_Image_AutoScale>();
        return Kit.Row(30,
            Kit.Box(Kit.Icon(Glyph.Place, Look.Violet).Filling(Size.Margin), row.LocationImage)
                .Sized(ThumbnailSize, ThumbnailSize).Backed(Look.Lilac, Corner),
            Kit.Column(6, row.LocationName = Kit.Strong(), row.LocationDuration = Kit.Caption()).Growing(),
            Kit.Icon(Glyph.Chevron, Look.Muted))
            .Padded(new Insets(Size.Tight, Size.Tight, Size.Gap, Size.Tight)).Backed(Look.White).OnTap(row.OnLocationClick);
    });
}
