/*
 * Carries the carousel's title and close button, both set by CarouselLayout before
 * PopUp_UI_Controller calls SetTitle.
 */
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Screens;

/// <summary>The carousel's title bar.</summary>
public sealed class TopNav : Component
{
    public Label title { get; set; } = null!;

    public Button exit { get; set; } = null!;

    public void SetTitle(string text) => title.Text = text;
}
