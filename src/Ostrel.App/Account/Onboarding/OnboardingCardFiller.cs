/*
 * Shows one onboarding card by writing its texts at once and starting the picture load, whose
 * callback sets Ready.
 */
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

public sealed class OnboardingCardFiller : Component
{
    public UI_Image_Preloader image { get; set; } = null!;

    public Label mainText { get; set; } = null!;

    public Label additionalText { get; set; } = null!;

    /// <summary>False while the picture loads.</summary>
    public bool Ready { get; private set; }

    public void Fill(string imageAddress, string title, string text)
    {
        // Cleared before the load starts, so a callback that comes at once is not overwritten.
        Ready = false;
        (mainText.Text, additionalText.Text) = (title, text);
        image.SetImageURL(imageAddress, _ => Ready = true);
    }
}
