using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>Receives the end of the tour's opening animation.</summary>
public sealed class UI_Tour_TurnOffTransaction : Component
{
    public void TurnOffTransaction() => TourController.TransationOn = false;
}

/// <summary>Receives the end of an animation for which the older screen manager waits.</summary>
public sealed class UI_TurnOffTransaction : Component
{
    public void TurnOffTransaction() => UI_ScreenManager.TransactionOff();
}
