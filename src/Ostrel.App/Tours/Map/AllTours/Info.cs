using Ostrel.App.Core;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>A notice with an OK button. It starts hidden.</summary>
public sealed class Info : Component
{
    public void OnButtonOk() => Owner.Active = false;

    protected override void OnStart()
    {
        Owner.Child(MapControls.InfoOk)!.Require<Platform.Ui.Button>().Clicked.Add(OnButtonOk);
        Owner.Active = false;
    }
}
