/*
 * Keeps VideoPanelController.rewind true from press to release; that screen's OnFrame reads it
 * every frame.
 */
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

public sealed class RewindButton : Component, IPressHandler
{
    public void OnPress(PointerEvent pointer) => VideoPanelController.rewind = true;

    public void OnRelease(PointerEvent pointer) => VideoPanelController.rewind = false;
}
