namespace Ostrel.App.Screens;

/// <summary>
/// Scales the picture beside it by one factor. The picture fills its parent and is fitted as it is drawn, so it follows an
/// area that gets its size late or changes it, and keeps its rounded corners without a mask.
/// </summary>
[Archivable]
public sealed class UI_Image_AutoScale : Component
{
    public Picture thisImage => Require<Picture>();

    /// <summary>Shows the whole picture inside the area.</summary>
    public void SetWithFrame(Texture? picture) => Show(picture, PictureFit.Contain);

    /// <summary>Covers the area, cutting off what does not fit.</summary>
    public void SetWithoutFrame(Texture? picture) => Show(picture, PictureFit.Cover);

    private void Show(Texture? picture, PictureFit fit)
    {
        thisImage.Texture = picture;
        thisImage.Fit = fit;
    }
}
