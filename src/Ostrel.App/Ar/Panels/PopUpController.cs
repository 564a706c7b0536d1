using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Ar;

/// <summary>The older exit question, which goes to the menu without saving and confirms the step on staying.</summary>
public sealed class PopUpController : ExitPanelController
{
    public override void Exit()
    {
        if (MainData.CurrentLocation is not null)
            Stage.Load(SceneNames.Menu);
    }

    public override void Continue()
    {
        base.Continue();
        Controller.MakeTransition(ArAction.Confirm);
    }
}
