/*
 * Paints on the wall, then writes a sticker, places it and paints again on its surface panel, with
 * shots along the way. The painting tool is left by Back before the sticker tool is opened.
 */
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

public sealed class WallWalk : GalleryWalk
{
    protected override string MayBeEmpty => "Progress";

    protected override async Task Walk()
    {
        await Phone.SignIn();
        await Phone.GoToWall();
        await Shot(SceneNames.Wall);

        await Phone.Tap($"#{WallControls.StartPaint}");
        // The last point repeats the first, so the stroke closes: 400 wide at y 800 and 240 wide
        // at y 700.
        await Phone.Paint(5, new(340, 800), new(740, 800), new(660, 700), new(420, 700), new(340, 800));
        await Phone.Paint(2, new(540, 820), new(540, 1150), new(720, 860), new(540, 860));
        await Shot("WallDao-paint");

        await Phone.Tap($"#{WallControls.Back}");
        await Phone.Tap($"#{WallControls.StartSticker}");
        await Phone.Fill($"#{WallControls.StickerText}", "Velmarra");
        await Shot("WallDao-sticker");

        await Phone.Tap($"#{WallControls.Stick}");
        await Phone.Tap(Viewport.Centre);
        await Shot("WallDao-placed");
        await Phone.WaitFor($"#{WallControls.SurfacePanel}");
        await Phone.Paint(7, new(340, 1100), new(500, 900), new(760, 1300));
        await Shot("WallDao-surface");

        await Phone.Tap($"#{WallControls.Stamp}");
        // The log line marks the end of the save, so the last shot cannot come before it.
        await Phone.WaitForLog("finished correct");
        await Shot("WallDao-saved");
    }
}
