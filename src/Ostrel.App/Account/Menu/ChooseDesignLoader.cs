using Ostrel.App.Scenes;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>The actions of a two-button choice between the menu and the older menu, in a build that has both.</summary>
public sealed class ChooseDesignLoader : Component
{
    public void LoadNew() => Stage.Load(SceneNames.Menu);

    public void LoadOld() => Stage.Load("MainMenu");
}
