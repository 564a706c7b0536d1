/*
 * Fills a fixed grid of picture slots with a tour's photos. SetGallerySettings stores the tour and
 * the photo count in static state, which SetGalleryURLs then reads to show, hide and load the
 * slots, so the settings must come first. The component enabled last is the one reachable through
 * instance.
 */
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>A tour's grid of photos, which are found on the preview host by their numbers.</summary>
public sealed class UI_Gallery_Filler : Component
{
    public const int SlotCount = 9;
    public const int SlotsInLine = 3;

    public static string TourID { get; internal set; } = "";

    public static int countOfPhotos { get; internal set; }

    public static UI_Gallery_Filler? instance { get => field.OrNone(); internal set; }

    public Picture[] AllImagesObjects { get; set; } = [];

    public SceneObject[] Lines { get; set; } = [];

    public SceneObject Gallery { get; set; } = null!;

    public SceneObject GalleryTitle { get; set; } = null!;

    public static void SetGallerySettings(string tourId, int count)
    {
        Log.Info("Gallery. Settings was defined!");
        (TourID, countOfPhotos) = (tourId, count);
    }

    public void SetGalleryURLs()
    {
        foreach (var (index, slot) in AllImagesObjects.Index())
        {
            slot.Owner.Active = index < countOfPhotos;
            if (!slot.Owner.Active)
                continue;
            // Photo files are numbered from zero with three digits, so slot 4 loads photo_004.jpg.
            var address = CatalogueEntries.PreviewAddress(TourID, $"Gallery/photo_{index:D3}.jpg");
            Log.Info("Gallery. photo url is: " + address);
            slot.Require<UI_Image_Preloader>().SetImageURL(address);
        }
        foreach (var (index, line) in Lines.Index())
            line.Active = index * SlotsInLine < countOfPhotos;
        Gallery.Active = GalleryTitle.Active = countOfPhotos > 0;
    }

    protected override void OnEnabled()
    {
        Log.Info("Gallery. Enabled!");
        instance = this;
    }

    // A static reference would keep the scene's objects and pictures alive after the scene.
    protected override void OnDestroyed()
    {
        // A gallery that has already been replaced must not clear its successor's reference.
        if (instance == this)
            instance = null;
    }
}
