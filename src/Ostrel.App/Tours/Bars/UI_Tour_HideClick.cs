using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>Returns to the map from a sub-screen that the tour's own bottom bar opened.</summary>
public sealed class UI_Tour_HideClick : Component
{
    public TourController TourController { get; set; } = null!;

    public void HideClick()
    {
        TourController.ChangeOnMain();
        TourController.ChangeScreen(TourScreenStates.Main);
        TourController.botBumperController.ActivateBotButtons(true);
    }
}
