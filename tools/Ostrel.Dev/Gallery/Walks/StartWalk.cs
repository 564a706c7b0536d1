/*
 * Shoots the start screen, then restarts the app twice to reach two blockers, one for a served
 * minimum version of 99.0 and one for a lost connection. Each condition is set before its restart,
 * because the start is what meets it.
 */
using Ostrel.App.Core;
using Ostrel.App.Scenes;

namespace Ostrel.Dev;

public sealed class StartWalk : GalleryWalk
{
    protected override PhoneOptions Options => new() { Settings = { ["StoreUrl"] = "https://store.example/ostrel" } };

    protected override async Task Walk()
    {
        await Shot(SceneNames.Start, settle: false);

        Phone.ServeVersion("MinVersion", "99.0");
        await Phone.Restart();
        await Phone.WaitFor($"#{DialogControls.VersionBlocker}");
        await Shot("VersionBlocker");

        await Phone.Connection(on: false);
        await Phone.Restart();
        await Phone.WaitFor($"#{DialogControls.WiFiFail}");
        await Phone.Pass(1);
        await Shot("StartWithoutConnection", settle: false);
    }
}
