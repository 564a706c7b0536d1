/*
 * Closes the carousel from a page's button: Check finds the pop-up by its tag and sends it
 * Disabled, or does nothing when no such screen is found.
 */
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

/// <summary>A page's button, which also closes the carousel.</summary>
public sealed class ContinueButton_PopUp : Component
{
    public OstrelText text { get; set; } = null!;

    public string link { get; private set; } = "";

    public void SetText(string caption) => text.SetValue(caption);

    public void SetLink(string address) => link = address;

    public void Check() => ScreensController.instance?.findScreen(PopUp_UI_Controller.Tag)?.Main(ScreenStatus.Disabled);
}
