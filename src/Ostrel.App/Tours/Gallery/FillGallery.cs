/*
 * Turns the gallery of a tour or a folder into tiles, one copy of MediaPreview for each item,
 * after removing the old ones.
 */
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>The strip of a tour's or a folder's pictures and videos.</summary>
public sealed class FillGallery : Component
{
    public SceneObject ContentFitter { get; set; } = null!;

    public SceneObject MediaPreview { get; set; } = null!;

    public void FillGallertFromTour(DescriptionItem tourOrFolder)
    {
        // Items that are neither GalleryImageItem nor derived from it get no tile, and if none is
        // left the whole strip is hidden.
        var items = tourOrFolder.Gallery.Items.OfType<GalleryImageItem>().ToList();
        ContentFitter.DestroyChildren();
        Owner.Active = items.Count > 0;
        Get<ScrollView>()?.Rewind();
        foreach (var item in items)
            MediaPreview.Copy(ContentFitter).Require<MediaPreviewFiller>().FillPreview(item);
    }
}
