/*
 * Checks how UI_Image_Preloader downloads, stores and shows pictures. Serve publishes a picture
 * whose width identifies it, Show requests it and steps until the callback answers, and Launch
 * imitates a restart by dropping the in-memory index and having it read again. A null answer means
 * success and any other text is the error. The index and configuration hash are static, so the
 * constructor launches once to give each test a known start.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.App.Tests.Core.Startup;
using Ostrel.Platform.Net;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tests.Core.Pictures;

public sealed class PictureCacheTests : ServedTest
{
    private readonly UI_Image_Preloader element = new();
    private readonly Picture picture = new();

    public PictureCacheTests()
    {
        Stage.Add(UiRect.Create("Picture").With(picture).With(new UI_Image_AutoScale()).With(element));
        Launch("first configuration");
    }

    private static string[] CachedFiles => Directory.GetFiles(DataFolder.PathOf("image_cache"));

    private int ShownWidth => picture.Texture!.Width;

    [Fact]
    public void A_picture_is_downloaded_once_until_the_configuration_changes()
    {
        var address = Serve("a.jpg", width: 7);
        Assert.Null(Show(address));
        // With an unchanged configuration hash the index read back from disk must still lead to
        // the file, so no second download follows.
        Launch("first configuration");
        Assert.Null(Show(address));

        Assert.Equal((7, 1), (ShownWidth, Cloud.Requests.Count("GetDocument")));
        var before = Assert.Single(CachedFiles);
        // Serve sends PNG data, which starts with 0x89. A first byte of 0xFF is how a JPEG starts,
        // so the file was encoded to suit the .jpg address.
        Assert.Equal(0xFF, File.ReadAllBytes(before)[0]);

        Launch("second configuration");
        Show(address);

        // A new hash gives the picture a new file and removes the old one, as a single file
        // remains.
        Assert.NotEqual(before, Assert.Single(CachedFiles));
        Assert.Equal(2, Cloud.Requests.Count("GetDocument"));
    }

    [Fact]
    public void A_damaged_index_or_file_is_replaced()
    {
        var address = Serve("a.png", width: 7);
        // The index is cut off in the middle of its JSON; the launch must survive that and start
        // afresh.
        WriteFile("cache_dictionary.json", "{\"keys\":[");
        Launch("first configuration");
        Show(address);
        File.WriteAllText(CachedFiles.Single(), "not a picture");
        Launch("first configuration");

        // The entry outlives the launch although its file is damaged. The damage is dealt with
        // when the picture is shown.
        Assert.Single(UI_Image_Preloader.ImageCache);
        Assert.Null(Show(address));
        Assert.Equal(7, ShownWidth);
    }

    [Fact]
    public void An_address_without_an_extension_is_cached_as_png()
    {
        // The dot belongs to the folder a.b, so it must not be taken for the start of an
        // extension.
        Show(Serve("a.b/picture", width: 7));

        Assert.EndsWith(".png", Assert.Single(CachedFiles));
    }

    [Fact]
    public void A_failed_download_is_reported_and_leaves_the_placeholder()
    {
        Assert.Equal("HTTP bad request", Show(Cloud.Origin + "/web/missing.png"));

        Assert.Same(element.preloader, picture.Texture);
        Assert.Empty(UI_Image_Preloader.ImageCache);
    }

    [Fact]
    public void The_latest_request_wins_and_resumes_after_the_picture_was_switched_off()
    {
        // The first request is made while the element is inactive and is then overtaken. Switching
        // off and on again must resume new.png, and old.png must not reach the cache.
        element.Owner.Active = false;
        element.SetImageURL(Serve("old.png", width: 7));
        element.Owner.Active = true;
        element.SetImageURL(Serve("new.png", width: 9));
        element.Owner.Active = false;
        element.Owner.Active = true;

        StepUntil(() => element.loaded);

        Assert.Equal(9, ShownWidth);
        Assert.EndsWith("new.png", Assert.Single(UI_Image_Preloader.ImageCache.Keys));
    }

    [Fact]
    public void A_picture_that_failed_offline_comes_once_the_connection_is_back()
    {
        var address = Serve("a.png", width: 7);
        var answers = new List<string?>();
        Network.IsReachable = false;
        try
        {
            element.SetImageURL(address, answers.Add);
            StepUntil(() => answers.Count > 0);
            // One more second offline shows that the placeholder stays after the failure has been
            // reported.
            Step(Clock.FramesPerSecond);
            Assert.Same(element.preloader, picture.Texture);
        }
        finally
        {
            Network.IsReachable = true;
        }

        // No new request is made here: the element retries by itself and calls the same callback
        // again, hence the error followed by null.
        StepUntil(() => element.loaded);

        Assert.Equal(["HTTP bad request", null], answers);
        Assert.Equal(7, ShownWidth);
    }

    private static void Launch(string configHash)
    {
        // The hash and the empty index must be set before CheckImageCache, which works from both.
        MainData.configHash = configHash;
        UI_Image_Preloader.ImageCache = [];
        UI_Image_Preloader.CheckImageCache();
    }

    private string Serve(string path, int width)
    {
        Cloud.Web.Override(path, new Texture(width, 5).ToPng());
        return $"{Cloud.Origin}/web/{path}";
    }

    private string? Show(string address)
    {
        var answers = new List<string?>();
        element.SetImageURL(address, answers.Add);
        StepUntil(() => answers.Count > 0);
        // Single also fails the test if one request is answered twice.
        return answers.Single();
    }
}
