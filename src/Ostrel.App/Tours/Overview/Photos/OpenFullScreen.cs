using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>A thumbnail of the photo grid; a tap opens it in the viewer.</summary>
public sealed class OpenFullScreen : Component
{
    public SceneObject ImageHolder { get; set; } = null!;

    public Picture ThisIamge { get; set; } = null!;

    /// <summary>The area to which the thumbnail is cut.</summary>
    public UiRect Mask => this.Rect;

    public int Index { get; set; }

    /// <summary>The size of the whole picture, with the parts that are cut off.</summary>
    public Vector2 PictureSize => ThisIamge.Texture is { Size: var size }
        ? size * MathF.Max(Mask.Size.X / size.X, Mask.Size.Y / size.Y)
        : Mask.Size;

    public void SetImageInHolder()
    {
        UI_Overview_ImageHolder.Index = Index;
        ImageHolder.Active = true;
    }
}
