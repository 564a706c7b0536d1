using Ostrel.App.Scenes;

namespace Ostrel.Dev;

public sealed class FeedingWalk : GalleryWalk
{
    protected override async Task Walk()
    {
        await Phone.SignIn();
        await Phone.OpenFeedingDemo();

        // The dog breathes and never comes to rest; the street behind it takes a moment to be painted.
        await Pass(2);
        await Shot(SceneNames.Feeding, settle: false);
    }
}
