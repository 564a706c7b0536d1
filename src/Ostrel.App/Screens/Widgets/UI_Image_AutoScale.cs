using Ostrel.Platform.Archives;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>
/// Scales the picture beside it by one factor. The picture fills its parent and is fitted as it is drawn, so it follows an
/// area that gets its size late or changes it, and keeps its rounded corners without a mask.
/// </summary>
[Archivable]
public sealed class UI_Image_AutoScale : Component
{
    public Picture thisImage => Require<Picture>();

    /// <summary>The factor by which the picture is scaled.</summary>
    public float k => thisImage.Texture is { } picture ? thisImage.ScaleOf(picture, this.Rect.Size).X : 1;

    /// <summary>Fits the picture's longer side to the area; the other side may still overflow it.</summary>
    public void SetWithFrame(Texture? picture) =>
        Show(picture, picture?.Width > picture?.Height ? PictureFit.ByWidth : PictureFit.ByHeight);

    /// <summary>Covers the area, cutting off what does not fit. A square picture goes by the height alone.</summary>
    public void SetWithoutFrame(Texture? picture) =>
        Show(picture, picture?.Width == picture?.Height ? PictureFit.ByHeight : PictureFit.Cover);

    private void Show(Texture? picture, PictureFit fit)
    {
        thisImage.Texture = picture;
        thisImage.Fit = fit;
    }
}
