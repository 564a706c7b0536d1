using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

public sealed class UI_Loading_SetText : Component
{
    internal const float ScrimBehindText = 0.94f;
    internal const float ScrimWithoutText = 0.4f;

    public Label LoadingText { get; set; } = null!;

    /// <summary>The card that holds the spinner and, when there is one, the text, so that no word sits on the page.</summary>
    public Picture Card { get; set; } = null!;

    public void SetText(string text)
    {
        LoadingText.Text = text;
        LoadingText.Owner.Active = text.Length > 0;
        Card.Radius = text.Length > 0 ? Size.Radius : Picture.Round;

        // A wait without words is a short one: the screen below stays in sight, dimmed, so that what stops the taps is seen.
        Get<Picture>()?.Color = Look.Ink.WithAlpha(text.Length > 0 ? ScrimBehindText : ScrimWithoutText);
    }
}
