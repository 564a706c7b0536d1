using Ostrel.App.Scenes;

namespace Ostrel.Dev;

public sealed class StartWalk : GalleryWalk
{
    protected override Task Walk() => Shot(SceneNames.Start, settle: false);
}
