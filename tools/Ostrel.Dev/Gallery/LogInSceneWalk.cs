using Ostrel.App.Account;

namespace Ostrel.Dev;

/// <summary>A walk that passes through the forms of the log-in scene.</summary>
public abstract class LogInSceneWalk : GalleryWalk
{
    protected async Task Form(StateManager.States state)
    {
        await Phone.WaitForForm(state);
        await Shot("LogIn-" + state);
    }
}
