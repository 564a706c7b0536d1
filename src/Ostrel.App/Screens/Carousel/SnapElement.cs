/*
 * Shows one picture by passing its multi-language address to the preloader, without a frame.
 */
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

public sealed class SnapElement : Component
{
    public UI_Image_Preloader myImage { get; set; } = null!;

    public void SetImage(MultilangURL address) => myImage.SetImagePath(address, withFrame: false);
}
