using Ostrel.App.Scenes;

namespace Ostrel.Dev;

public sealed class FeedingWalk : GalleryWalk
{
    protected override async Task Walk()
    {
        await Phone.SignIn();
        await Phone.OpenFeedingDemo();
        await Shot(SceneNames.Feeding, settle: false);
    }
}
