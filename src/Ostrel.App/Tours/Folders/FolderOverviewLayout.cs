/*
 * Builds the folder overview as one scroll with head, gallery strip and tours, under a bar that is
 * given the same scroll. The parts are assigned to the screen's properties as they are made, and
 * FillOverview relies on them.
 */
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

public static class FolderOverviewLayout
{
    public static SceneObject Build() => Kit.Screen<FolderOverviewFiller>(screen =>
    {
        var scroll = OverviewParts.Scroll(screen,
        OverviewParts.Section(
            screen.NameLabel = Kit.Title(),
            screen.ShortDescription_GO = OverviewParts.Summary(screen.Icon = Kit.Icon(), screen.ShortDescription = Kit.Strong()),
            screen.FullDescription_GO = OverviewParts.Description()),
        GalleryLayout.Strip(screen),
        Kit.Part<FolderOverview_ToursHolder>("Tours", tours =>
        {
            (screen.ToursHolder, tours.TourPreview) = (tours, CardLayouts.Tour());
            // Only the column becomes the Fitter. The template in TourPreview stays outside it, so
            // it survives when Init destroys the Fitter's children.
            return OverviewParts.Section(Kit.Heading("FolderOverview_Tours"), tours.Fitter = Kit.Column(Size.Margin));
        }));
        return Kit.Box(scroll, OverviewParts.Bar(scroll));
    }, Ground.Bleed, Motions.Rise);
}
