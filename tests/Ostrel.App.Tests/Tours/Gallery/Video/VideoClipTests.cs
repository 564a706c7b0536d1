/*
 * Checks how Pattern_VideoClips fills its list of clips from a web address or the local Videos
 * folder, and how a playing time is turned into text. The list is static, so each Init in the
 * first test works on what the calls before it left.
 */
using Ostrel.App.Tests.Core.Startup;
using Ostrel.App.Tours;

namespace Ostrel.App.Tests.Tours.Gallery.Video;

public sealed class VideoClipTests : StoreTest
{
    [Fact]
    public void A_source_without_clips_leaves_the_earlier_list()
    {
        const string Address = "https://velmarra.example/sea.mp4";
        Pattern_VideoClips.Init(DefaultPath.web, Address);

        Assert.Throws<ArgumentException>(() => Pattern_VideoClips.Init(DefaultPath.web, ""));
        Pattern_VideoClips.Init(DefaultPath.local, "");
        // Now the folder exists but holds no clip, so the next Init reaches the second message
        // instead of the first.
        WriteFile("Videos/notes.txt", "");
        Pattern_VideoClips.Init(DefaultPath.local, "");

        Assert.Equal([Address], Pattern_VideoClips.Video_paths);
        Assert.Contains(Logged, line => line.Contains("Default video directory does not exist!"));
        Assert.Contains(Logged, line => line.Contains("There are no videos in default folder!"));

        var clip = WriteFile("Videos/harbour.mp4", "");
        Pattern_VideoClips.Init(DefaultPath.local, "");
        Assert.Equal(clip, Pattern_VideoClips.GetVideoURL());
        // The list holds one clip, so index 1 is already past its end.
        Assert.Throws<ArgumentException>(() => Pattern_VideoClips.GetVideoURL(1));
    }

    /// <summary>
    /// 125.7 is two minutes and 5.7 seconds, shown as "2" and "05": only the seconds are padded.
    /// Rounding 59.9 would give 60 seconds.
    /// </summary>
    [Theory]
    [InlineData(59.9, "0", "59")]
    [InlineData(125.7, "2", "05")]
    [InlineData(600, "10", "00")]
    public void Times_are_cut_not_rounded(double time, string minutes, string seconds) =>
        Assert.Equal((minutes, seconds), VideoContorls.GetMinsAndSecs(time));
}
