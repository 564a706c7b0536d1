/*
 * Checks video playback, camera recording and the share sheet with films that ffmpeg makes on the
 * spot. Most films are a red second and then a blue one, with a tone under the blue, so a pixel
 * and the loudness both tell the position. The stepped clock can run much faster than the decoder,
 * so tests use Listen to advance time and StepUntil to wait for pictures.
 */
using System.Diagnostics;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Ostrel.Platform.Media;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;
using Ostrel.Platform.Ui;

namespace Ostrel.Platform.Tests.Media.Video;

public sealed class VideoTests : MediaTest
{
    /// <summary>
    /// Two parts of 25 frames each, 64 by 36: 2 s and 50 frames in all.
    /// </summary>
    private const string RedThenBlue = "color=red:s=64x36:r=25:d=1[a];color=blue:s=64x36:r=25:d=1[b];[a][b]concat";

    [Fact]
    public void A_web_video_knows_its_length_unasked_and_seeks_with_its_sound_in_step()
    {
        Mixer.HasDevice = true;
        using var server = Serve(MakeVideo());
        var player = OnStage(new VideoPlayer { Address = server.Urls.Single() + "/video.mp4", Speed = 0 });
        // The length arrives before Play is called, while the player is still unprepared.
        StepUntil(() => player.Length > 0);
        Assert.Equal((2, 50, false), (player.Length, player.FrameCount, player.IsPrepared));

        player.Play();
        StepUntil(() => player.IsPrepared);
        Assert.Equal((0, true, false), (player.Position, player.Frame > 1, ShowsBlue(player)));

        // At speed 0 the clock does not move the film, so the position must stay at exactly 1.5
        // while the blue frame is fetched.
        player.Position = 1.5;
        StepUntil(() => ShowsBlue(player));
        Assert.Equal(1.5, player.Position);

        (player.Loops, player.Speed) = (true, 1);
        // Listens one frame at a time, so that the position is read close to the moment the tone
        // is first heard. The tone fills the second half; 0.1 s of slack is allowed on both sides,
        // which after the loop means below 0.1.
        StepUntil(() => Listen(Clock.Delta) > 0.2);
        Assert.True(player.Position is > 0.9 or < 0.1, $"The tone was heard at {player.Position} s.");
    }

    /// <summary>
    /// In 7.5 s a looping film of 2 s ends at 2, 4 and 6, hence three times; one that does not loop
    /// ends once.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_video_ends_by_the_clock_however_fast_that_runs(bool loops, int expectedEnds)
    {
        var clip = new VideoClip(File.ReadAllBytes(MakeVideo()));
        var template = UiRect.Create("Video").With(new Picture()).With(new VideoPlayer { Clip = clip, Loops = loops });
        // Plays a copy of the template, which must carry the clip and drive the Picture beside it.
        var player = Stage.Add(template.CopyDetached()).Require<VideoPlayer>();
        var ends = 0;
        player.Ended.Add(() => ends++);
        player.Play();
        StepUntil(() => player.IsPrepared);

        Listen(7.5);

        Assert.Equal((expectedEnds, loops), (ends, player.IsPlaying));
        // Both cases come to rest on blue: the loop stands at about 1.5 s, and the film that ended
        // keeps its last frame. The decoder may lag behind the clock, hence the wait.
        StepUntil(() => ShowsBlue(player));
        Assert.Same(player.Texture, player.Require<Picture>().Texture);
    }

    [Fact]
    public void A_bar_that_follows_the_frame_on_show_is_drawn_no_more_often_than_the_video()
    {
        var player = OnStage(new VideoPlayer { Clip = new VideoClip(File.ReadAllBytes(MakeVideo())), Loops = true });
        player.Play();
        StepUntil(() => player.IsPrepared);

        // However far the stepped clock runs ahead of the decoder on a busy machine, the bar moves only with the picture.
        var (steps, drawn, moved, fill) = (0, 0, 0, 0f);
        var watch = Stopwatch.StartNew();
        // Runs for at least a second of clock time and until the bar has moved five times, so that
        // a slow decoder cannot make the test pass with nothing shown.
        while (steps < Clock.FramesPerSecond || moved < 5)
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(30), $"The video showed {moved} frames in {steps} steps");
            // Clears earlier requests, so that the Take after the step answers for this step
            // alone.
            Redraw.Take();
            Stage.Step();
            steps++;
            moved += Redraw.Set(ref fill, (float)(player.ShownPosition / player.Length)) ? 1 : 0;
            drawn += Redraw.Take() ? 1 : 0;
        }

        // The video has 25 frames a second; a bar that followed the clock would move in every step.
        Assert.InRange(moved, 1, steps * 26 / Clock.FramesPerSecond);
        Assert.Equal(moved, drawn);
    }

    [Fact]
    public void The_frame_on_show_holds_while_the_decoder_jumps_ahead_and_then_moves_with_the_picture()
    {
        var player = OnStage(new VideoPlayer { Clip = new VideoClip(File.ReadAllBytes(MakeVideo())), Loops = true });
        player.Play();
        StepUntil(() => player.IsPrepared);

        // One step in which the clock runs far ahead of the decoder, as a stalled machine's does: the decoder starts
        // again further on, and the picture keeps its frame until the new decoder's first.
        var before = player.ShownPosition;
        (player.Speed, _) = (100, Redraw.Take());
        Stage.Step();
        player.Speed = 1;
        var watch = Stopwatch.StartNew();
        while (!Redraw.Take())
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(30), "The decoder showed nothing after its jump.");
            // As long as no redraw is asked for, the shown position must not follow the clock.
            Assert.Equal(before, player.ShownPosition);
            Stage.Step();
            // The condition is never true, so this simply waits 4 ms for the decoder.
            SpinWait.SpinUntil(() => false, millisecondsTimeout: 4);
        }

        Assert.InRange(player.ShownPosition, before + 1.5, player.Length);
    }

    /// <summary>A film shown small, as in the share sheet's preview, is decoded no larger than it is shown.</summary>
    [Fact]
    public void A_video_is_decoded_to_fit_the_size_asked_for_keeping_its_shape()
    {
        var player = OnStage(new VideoPlayer { Address = MakeVideo(), LargestSize = new Vector2(32, 32), Speed = 0 });
        player.Position = 1.5;
        player.Play();
        StepUntil(() => player.IsPrepared && ShowsBlue(player));

        // 64 by 36 halves to 32 by 18: the width meets the limit and the height follows the film's
        // shape.
        Assert.Equal((32, 18), (player.Texture!.Width, player.Texture.Height));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("foreign")]
    [InlineData("truncated")]
    public void A_broken_video_fails_once_with_a_log_line(string kind)
    {
        // With faststart the index is at the front, so the first quarter of the file still opens
        // as a video although most of its frames are gone.
        var whole = File.ReadAllBytes(Make("noise.mp4", "-f", "lavfi", "-i", "testsrc2=d=4", "-movflags", "+faststart"));
        File.WriteAllBytes(DataFolder.PathOf("truncated"), whole[..(whole.Length / 4)]);
        // A playlist that ffmpeg would recognise by its first line, naming the good film beside
        // it; it must be refused, not followed.
        File.WriteAllText(DataFolder.PathOf("foreign"), "ffconcat version 1.0\nfile noise.mp4\n");
        // Looping and playing by itself, the player has cause to try again, yet in the second that
        // follows there must be no further log line.
        var player = OnStage(new VideoPlayer { Address = DataFolder.PathOf(kind), Loops = true, PlaysWhenEnabled = true });

        StepUntil(() => player.HasFailed);
        Listen(1);

        Assert.False(player.IsPlaying);
        Assert.Single(Logged, line => line.Contains("cannot be played"));
    }

    [Fact]
    public void Without_ffmpeg_a_video_fails_with_a_line_that_names_it()
    {
        var searchPath = Environment.GetEnvironmentVariable("PATH");
        // The film is made before PATH changes, because making it needs ffmpeg as well.
        var player = OnStage(new VideoPlayer { Address = MakeVideo() });
        Environment.SetEnvironmentVariable("PATH", DataFolder.Root);
        try
        {
            StepUntil(() => player.HasFailed);
        }
        finally
        {
            // PATH belongs to the whole process, so it is restored even when the wait fails.
            Environment.SetEnvironmentVariable("PATH", searchPath);
        }

        Assert.Contains(Logged, line => line.EndsWith("Install ffmpeg."));
    }

    [Fact]
    public void A_recording_leaves_the_interface_out_and_goes_to_the_gallery()
    {
        using var gl = new HeadlessGl();
        var cover = UiRect.Create("Cover").With(new Picture { Color = Color.Hex(0x0000FF) });
        Stage.Add(UiRect.Create("Canvas", cover).With(new UiCanvas()));
        var recorder = OnStage(new CameraRecorder());
        // The blue cover is on the screen as captured, so its absence from the film shows that the
        // recorder leaves it out.
        Assert.Equal(1, ScreenCapture.Take()!.GetPixel(5, 5).B);

        recorder.Begin(135, 240);
        Listen(1);
        string? file = null;
        recorder.Finish(path => file = path);
        StepUntil(() => file is not null);

        var saved = PhotoLibrary.SaveVideo(file!, "Ostrel", "12:30.mp4").Result;
        // Saving under the same name again keeps both files: the second gets (2) added, and the
        // colon becomes a hyphen.
        var again = PhotoLibrary.SaveVideo(file!, "Ostrel", "12:30.mp4").Result;
        var player = OnStage(new VideoPlayer { Address = saved!, PlaysWhenEnabled = true });
        StepUntil(() => player.IsPrepared);
        Assert.Equal(DataFolder.PathOf("gallery/Ostrel/12-30 (2).mp4"), again);
        // The odd width of 135 is recorded as 136.
        Assert.Equal((136, false), (player.Texture!.Width, ShowsBlue(player)));
        Assert.InRange(player.Length, 0.95, 1.1);
    }

    [Theory]
    [InlineData(ShareSheetControls.Open, ShareResult.Shared, "shared/photo.png")]
    [InlineData(ShareSheetControls.Folder, ShareResult.Shared, "shared")]
    [InlineData(ShareSheetControls.Cancel, ShareResult.NotShared, null)]
    public void The_share_sheet_answers_once_and_leaves(string button, ShareResult result, string? target)
    {
        var answers = new List<ShareResult>();
        string? opened = null;
        // Kept in a variable, so that the very same delegate can be taken off the static event
        // afterwards.
        Action<Uri> open = address => opened = address.LocalPath;
        MediaOpener.Opened += open;
        ShareSheet.Share(new Texture(4, 4), "photo.png", (answer, _) => answers.Add(answer));
        Listen(0.5);

        Stage.Find(button)!.Require<Button>().Click();
        // The sheet has left the stage by the time the answers are counted, so a second answer on
        // closing would be noticed.
        StepUntil(() => Stage.Find<ShareSheet>() is null);
        MediaOpener.Opened -= open;

        Assert.Equal([result], answers);
        Assert.Equal(target is null ? null : DataFolder.PathOf(target), opened);
    }

    /// <summary>
    /// Picture and sound are two inputs of 2 s each, so the tone begins with the blue.
    /// </summary>
    private static string MakeVideo() => Make("video.mp4", "-f", "lavfi", "-i", RedThenBlue, "-f", "lavfi", "-i", LateTone);

    /// <summary>
    /// The threshold leaves room for the colour shift of video encoding. A texture must already be
    /// there, so callers wait for the player to be prepared first.
    /// </summary>
    private static bool ShowsBlue(VideoPlayer player) => player.Texture!.GetPixel(10, 10).B > 0.8f;

    /// <summary>
    /// Port 0 lets the system choose a free one, so the address can be read from Urls only after
    /// the start. Range requests are enabled for seeking, and the caller disposes the server.
    /// </summary>
    private static WebApplication Serve(string path)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrel().UseUrls("http://127.0.0.1:0");
        var server = builder.Build();
        server.Run(context => Results.File(path, "video/mp4", enableRangeProcessing: true).ExecuteAsync(context));
        // Starting on a pool thread keeps the blocking wait from holding up the continuations of
        // the start.
        Task.Run(() => server.StartAsync()).Wait();
        return server;
    }
}
