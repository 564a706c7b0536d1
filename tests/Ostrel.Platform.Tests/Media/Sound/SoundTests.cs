/*
 * Checks background tracks, which count in milliseconds, and SoundPlayer components, which count
 * in seconds. The constructor makes a fresh two-second recording, silent and then sounding, so the
 * loudest sample returned by Listen tells which half was playing.
 */
using Ostrel.Platform.Media;

namespace Ostrel.Platform.Tests.Media.Sound;

public sealed class SoundTests : MediaTest
{
    private readonly string path;

    public SoundTests() => path = Make("tone.ogg", "-f", "lavfi", "-i", LateTone);

    [Fact]
    public void A_track_keeps_the_clocks_time_without_a_device()
    {
        var track = BackgroundAudio.Load("tone.ogg");
        BackgroundAudio.Play(track);
        Listen(0.5);
        BackgroundAudio.Pause(track);
        Listen(1);
        Assert.Equal((500, 2000), (BackgroundAudio.Position(track), BackgroundAudio.Duration(track)));

        // From 1500, 0.6 s would lead to 2100: the track stops at its end of 2000, and playing it
        // again starts from 0.
        BackgroundAudio.Seek(track, 1500);
        BackgroundAudio.Play(track);
        Listen(0.6);
        Assert.Equal((2000, false), (BackgroundAudio.Position(track), BackgroundAudio.IsPlaying(track)));

        BackgroundAudio.Play(track);
        Assert.Equal((0, true), (BackgroundAudio.Position(track), BackgroundAudio.IsPlaying(track)));
    }

    [Fact]
    public void What_is_heard_follows_loops_seeks_and_the_switch()
    {
        Mixer.HasDevice = true;
        var player = OnStage(new SoundPlayer { Clip = SoundClip.Load(path), Loops = true, Volume = 0.5f });
        player.Play();

        // The tone's 0.5 at a volume of 0.5 peaks at 0.25. The three spans end at 0.9, 2.1 and 2.6
        // s, so the last lies within the silent second of the next round.
        Assert.InRange(Listen(0.9), 0, 0.01);
        Assert.InRange(Listen(1.2), 0.2, 0.3);
        Assert.InRange(Listen(0.5), 0, 0.01);

        player.Position = 1.2f;
        Assert.InRange(Listen(0.1), 0.2, 0.3);

        // The single playing is not held by the pause: its tone comes after a second. It would
        // have 0.8 s left when the owner is switched off, which silences it too.
        player.PlayOnce(player.Clip);
        player.Pause();
        Assert.InRange(Listen(1.2), 0.2, 0.3);

        player.Owner.Active = false;
        Assert.Equal((0, false), (Listen(0.2), player.IsPlaying));
    }

    /// <summary>
    /// The body runs on a pool thread because xUnit can enforce a timeout only on a test that
    /// returns without blocking.
    /// </summary>
    [Fact(Timeout = 30_000)]
    public Task A_sound_plays_out_after_any_seek() => Task.Run(() =>
    {
        Mixer.HasDevice = true;
        var chimes = Make("chimes.ogg", "-f", "lavfi", "-i", "aevalsrc='sin(2*PI*880*t)*exp(-9*mod(t,0.37))':d=5:s=44100");
        var player = OnStage(new SoundPlayer { Clip = SoundClip.Load(chimes) });
        for (var position = 1f; position < 4.5f; position += 0.23f)
        {
            player.Play();
            player.Position = position;
            // Listens 0.1 s past the end of the five seconds. A chime strikes every 0.37 s and the
            // latest start leaves about 0.55 s, so one is heard from each position.
            Assert.True(Listen(5.1 - position) > 0.1 && !player.IsPlaying);
        }

        Assert.Empty(Logged);
    });

    [Fact]
    public void A_truncated_foreign_or_missing_sound_is_refused_with_a_log_line()
    {
        Assert.Null(SoundClip.Decode(File.ReadAllBytes(path)[..^100]));
        Assert.Null(SoundClip.Decode("not a sound"u8.ToArray()));

        var missing = BackgroundAudio.Load("missing.ogg");
        BackgroundAudio.Play(missing);

        Assert.False(BackgroundAudio.IsPlaying(missing));
        // One line each for the truncated, the foreign and the missing sound; loading and playing
        // the missing one adds a single line between them.
        Assert.Equal(3, Logged.Count(line => line.Contains("cannot be played")));
    }
}
