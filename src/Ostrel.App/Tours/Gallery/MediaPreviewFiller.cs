/*
 * Shows one gallery item as a tile and opens it in the full-screen viewer. FillPreview keeps the
 * item and loads its picture, and the outcome decides whether the button works. OpenFull hands the
 * item over in static members of UI_GetMediaInHolder, which have to be set before the screen is
 * called.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Tours;

/// <summary>A tile of the gallery strip. One whose picture fails keeps its place but opens nothing.</summary>
public sealed class MediaPreviewFiller : Component
{
    public SceneObject PlayButton { get; set; } = null!;

    public GalleryItem? Item { get; private set; }

    public void FillPreview(GalleryImageItem item)
    {
        Item = item;
        PlayButton.Active = item.Type == GalleryItemType.Video;
        Log.Info("MediaPreviewFiller. Set preview value " + item.Value);
        Owner.GetInChildren<UI_Image_Preloader>()!.SetImageURL(item.Value, error =>
        {
            // Offline, the picture is asked for again once the connection is back, and the tile waits for it.
            Require<Button>().Interactable = error is null;
            if (error is null || !CheckInternetConnection.CheckConnection())
                return;
            Log.Error(error + " Media Preview was destroyed");
            // Removes only this component. The tile's object stays in the strip with its button
            // switched off.
            DestroyComponent();
        });
    }

    public void OpenFull()
    {
        // Item is only ever set from a GalleryImageItem, so a video matches the image case as well
        // and its own case has to stand first.
        switch (Item)
        {
            case GalleryVideoItem video:
                Log.Info("Set media holder with video parameters");
                // For a video, Value is just the preview picture that the tile loads, and the film
                // is in Video.
                UI_GetMediaInHolder.CurrentMediaURL = video.Video;
                break;
            case GalleryImageItem image:
                Log.Info("Set media holder with image parameters");
                UI_GetMediaInHolder.CurrentMediaURL = image.Value;
                UI_GetMediaInHolder.CurrentImageDescription = image.Description;
                break;
            default:
                // Also reached when Item is still null, before FillPreview has run.
                throw new NotSupportedException("Not supported type!");
        }
        UI_GetMediaInHolder.CurrentMediaType = Item.Type;
        ScreensController.CallSystemScreen(UI_GetMediaInHolder.Tag);
    }
}
