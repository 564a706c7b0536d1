using Ostrel.App.Core;
using Ostrel.Platform.Archives;
using Ostrel.Platform.Scenes;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Ar;

/// <summary>The root of a scene that arrives in an asset archive. Its exit button removes the scene and the archive.</summary>
[Archivable]
public sealed class RemoteScene : Component
{
    public const string ArchiveName = "VurozoZazuviZivaz";

    public void OnButtonExit()
    {
        Owner.Destroy();
        MainData.UnloadBundle(ArchiveName);
    }

    protected override void OnStart() => Owner.Child($"{ArControls.TopPanel}/{ArControls.ExitButton}")!.Require<Button>().Clicked.Add(OnButtonExit);
}
