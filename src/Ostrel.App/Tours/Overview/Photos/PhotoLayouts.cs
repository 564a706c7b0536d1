/*
 * Builds the two halves of a tour's photo section, the grid of thumbnails and the hidden
 * full-screen viewer. Viewer must run first, because Grid takes its result and fills its Images.
 * Thumbnails and viewer pages are both made for SlotCount slots and matched by index, so thumbnail
 * i opens on page i.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>A tour's grid of photos and the viewer that opens from it.</summary>
public static class PhotoLayouts
{
    /// <summary>
    /// The row's width without its outer margins and two gaps, shared equally among the thumbnails.
    /// </summary>
    private const float ThumbnailSize = (Viewport.Width - 2 * Size.Margin - 2 * Size.Gap) / UI_Gallery_Filler.SlotsInLine;

    public static SceneObject Grid(UI_OverviewFilling screen, UI_Overview_ImageHolder viewer) =>
        Kit.Part<UI_Gallery_Filler>("Photos", grid =>
        {
            screen.PhotoGrid = grid;
            viewer.Images = [.. Enumerable.Range(0, UI_Gallery_Filler.SlotCount).Select(index => Thumbnail(index, viewer))];
            // The grid gets the very pictures that the thumbnails show, in the same order, so a
            // texture set through either list appears in both.
            grid.AllImagesObjects = [.. viewer.Images.Select(thumbnail => thumbnail.ThisIamge)];
            grid.Lines =
            [
                .. viewer.Images.Select(thumbnail => thumbnail.Owner).Chunk(UI_Gallery_Filler.SlotsInLine)
                    .Select(line => Kit.Row(Size.Gap, line)),
            ];
            return OverviewParts.Section(
                grid.GalleryTitle = Kit.Heading("Overview_Photos"),
                grid.Gallery = Kit.Column(Size.Gap, grid.Lines));
        });

    public static UI_Overview_ImageHolder Viewer()
    {
        // At a TimeDelta of 4 the opening takes 1 / 4 = 0.25 seconds.
        var viewer = new UI_Overview_ImageHolder
        {
            TimeDelta = 4,
            Holders = [.. Enumerable.Range(0, UI_Gallery_Filler.SlotCount).Select(_ => Page())],
        };
        var slider = Kit.SideScroll(Viewport.Height, Kit.Row(0, viewer.Holders.Select(page => page.Owner)));
        // Overview_SetInSlider decides where the scroll comes to rest, and inertia would move the
        // same position while it snaps.
        slider.HasInertia = false;
        return Kit.Box(
            slider.Owner.With(new Overview_SetInSlider { ScrollViewThis = slider, time = 16, DeltaTime = 0.35f }),
            viewer.Counter = Kit.Strong().Tinted(Look.White).Centered().Named(TourControls.PhotoCounter).AtTop(Size.TopBar).Untouchable(),
            GalleryLayout.CornerButton(Glyph.Close, Anchor.UpperRight, viewer.CloseFullScreen).Named(TourControls.ClosePhotos))
            .Named(TourControls.PhotoViewer).Backed(GalleryLayout.Darkness, radius: 0).OnLayer(Layer.System).Animated(Motions.Fade)
            .Hidden().Add(viewer);
    }

    private static OpenFullScreen Thumbnail(int index, SceneObject viewer)
    {
        var thumbnail = new OpenFullScreen { Index = index, ImageHolder = viewer, ThisIamge = CardLayouts.Cover(Size.Gap) };
        return Kit.Box(thumbnail.ThisIamge).Named(TourControls.Thumbnail).Sized(ThumbnailSize, ThumbnailSize)
            .OnTap(thumbnail.SetImageInHolder).Add(thumbnail);
    }

    private static Overview_PhotoHolder Page()
    {
        // Picture and frame start at zero size; the viewer sizes both when it opens. The frame has
        // to stay the page's first child, because ThisMask looks it up as Children[0].
        var page = new Overview_PhotoHolder { ThisImage = Kit.Image().At(Anchor.MiddleCenter, width: 0, height: 0) };
        return Kit.Box(Kit.Frame(0, page.ThisImage).At(Anchor.MiddleCenter, width: 0, height: 0))
            .Sized(Viewport.Width, Viewport.Height).Add(page);
    }
}
