using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>Colours a picture by the state of the toggle that it is bound to.</summary>
public sealed class ConfigurableToggle : Component
{
    public Color activeColor { get; set; }

    public Color inactiveColor { get; set; }

    public Picture myImage { get; set; } = null!;

    public void ChangeMyState(bool isActive) => myImage.Color = isActive ? activeColor : inactiveColor;
}
