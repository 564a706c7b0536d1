/*
 * Waits for the running app to finish loading, loads the rigs scene from inside it, then drives
 * the picture and compass rigs by taps and turns before a single shot.
 */
using Ostrel.App.Ar;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

/// <summary>The developer's rigs for the image tracker and the compass.</summary>
public sealed class RigsWalk : GalleryWalk
{
    protected override async Task Walk()
    {
        await Phone.WaitInApp(() => !Stage.IsLoading);
        await Phone.Do(() => Stage.Load(RigsScene.Name));
        await Phone.Tap("First picture");
        await Phone.Face(20);
        await Pass(2);
        await Phone.Tap("Cube to the north");
        await Phone.AimAtPoster();
        await Pass(2);
        await Shot("Rigs");
    }
}
