/*
 * Compares the names in the picture cache over three starts: a first one, one with nothing
 * changed, and one after config.xml has gained a single space. The second must show the same names
 * and fetch nothing but .xml files; the third must share no name with the first.
 */
using Ostrel.App.Screens;
using Ostrel.Dev;
using Ostrel.Platform.Scenes;

namespace Ostrel.Journeys;

public sealed class PictureCacheJourneys
{
    [Fact]
    public async Task Pictures_are_fetched_again_only_after_the_configuration_has_changed()
    {
        await using var phone = await Phone.SignedIn();
        var first = await CachedOnceShown(phone);
        Assert.NotEmpty(first);

        phone.Cloud.Requests.Clear();
        await phone.Restart();
        Assert.Equal(first, await CachedOnceShown(phone));
        Assert.DoesNotContain(phone.Cloud.Requests.Paths("Web"), path => !path.EndsWith(".xml"));

        phone.ServeChanged("config.xml", text => text + " ");
        await phone.Restart();
        var refilled = await CachedOnceShown(phone);
        // Without this check an empty cache would pass the next line too.
        Assert.NotEmpty(refilled);
        Assert.Empty(first.Intersect(refilled));
    }

    private static async Task<string[]> CachedOnceShown(Phone phone)
    {
        await phone.WaitForScreen("Shop");
        // All is also true of an empty set, hence the wait for the shop first.
        await phone.WaitInApp(() => Stage.FindAll<UI_Image_Preloader>().All(picture => picture.loaded));
        // Sorted because GetFiles promises no order, and the lists are compared item by item.
        return [.. Directory.GetFiles(Path.Combine(phone.Folder, "image_cache")).Order()];
    }
}
