using Ostrel.App.Ar;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.Content;

/// <summary>A whole scene in an archive: a view of the town that covers the app until it is closed.</summary>
public sealed class RemoteSceneArchive : ArchiveSource
{
    public override string Name => RemoteScene.ArchiveName;

    public override IEnumerable<SceneObject> Templates()
    {
        var view = Art("scenes/town-hall", 720, 1280);
        view.Name += ".jpg";
        var exit = Kit.IconButton(Glyph.Close).Named(ArControls.ExitButton).At(Anchor.MiddleRight, Size.Margin, 0, Size.Tap, Size.Tap);
        yield return Kit.Box(Kit.Image(view, PictureFit.Cover), Kit.Box(exit).Named(ArControls.TopPanel).AtTop(Size.Tap + 2 * Size.Margin))
            .Named(nameof(RemoteScene)).Backed(Look.Indigo, radius: 0).OnLayer(Layer.System).With(new RemoteScene());
    }
}
