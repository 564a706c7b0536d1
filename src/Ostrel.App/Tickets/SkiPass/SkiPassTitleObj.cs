using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tickets;

/// <summary>A row of the list: one card's code.</summary>
public sealed class SkiPassTitleObj : Component
{
    public Label _skiPassText { get; set; } = null!;

    public void SetText(string text) => _skiPassText.Text = text;
}
