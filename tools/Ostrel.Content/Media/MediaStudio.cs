/*
 * Turns the entries of media.xml, apart from its tunes, into Ogg or MP4 files by mixing their
 * sound in memory and having ffmpeg encode it. RecordAll first draws the selected entries one
 * after another, then records them in parallel. Record writes the mixed samples to a temporary
 * file and, for a video, pipes painted frames to ffmpeg's standard input. The length of the sound
 * decides how many frames there are, so both end together.
 */
using System.ComponentModel;
using System.Runtime.InteropServices;
using CliWrap;
using CliWrap.Buffered;
using CliWrap.Exceptions;
using Ostrel.App.Screens;

namespace Ostrel.Content;

/// <summary>
/// Records what media.xml lists into the sources' media/ folder. That folder is committed, so that an ordinary build needs
/// neither ffmpeg nor espeak-ng.
/// </summary>
public sealed class MediaStudio(EditionSources sources)
{
    public const string Folder = "media";

    private const int FramesPerSecond = 24;
    private const float PushInPerSecond = 0.008f;

    private static readonly Frame VideoFrame = new(960, 540);

    private readonly XElement list = sources.Xml("media.xml");
    private readonly Artwork artwork = new(sources);

    /// <summary>Records the entries whose target path contains <paramref name="only"/>.</summary>
    public async Task RecordAll(string only = "")
    {
        // ToList makes the drawings here, one at a time, because Artwork keeps its results in a
        // plain dictionary that must not be written from the parallel step below.
        var takes = list.Elements()
            .Where(entry => entry.Name != "tune" && entry.Required("to").Contains(only, StringComparison.Ordinal))
            .Select(entry => (Entry: entry, Drawing: DrawingOf(entry)))
            .ToList();
        await Parallel.ForEachAsync(takes, async (take, _) => await Record(take.Entry, take.Drawing));
    }

    /// <summary>
    /// An entry that is not a sound has to be a video; Expect reports any other element. The null
    /// for a sound later selects Ogg output and an empty input pipe.
    /// </summary>
    private string? DrawingOf(XElement entry) =>
        entry.Name == "sound" ? null : artwork.Draw(entry.Expect("video").Required("art"), entry.Optional("variant"));

    private XElement TuneOf(XElement entry) =>
        list.Elements("tune").FirstOrDefault(tune => tune.Required("id") == entry.Required("tune"))
        ?? throw new ContentException(entry, $"There is no tune \"{entry.Required("tune")}\".");

    private async Task Record(XElement entry, string? drawing)
    {
        var target = sources.PathOf($"{Folder}/{entry.Required("to")}");
        var soundFile = Path.GetTempFileName();
        try
        {
            var sound = await Soundtrack.Mix(entry, TuneOf(entry));
            await File.WriteAllBytesAsync(soundFile, MemoryMarshal.AsBytes(sound.AsSpan()).ToArray());
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);

            // Whole frames only: 10 seconds are 220500 samples, and 220500 * 24 / 22050 gives 240
            // frames.
            var frames = sound.Length * FramesPerSecond / Soundtrack.Rate;
            var film = drawing is null ? PipeSource.Null : Film(drawing, frames, looped: entry.Optional("seconds") is not null);
            await Cli.Wrap("ffmpeg")
                .WithArguments([.. SoundInput(soundFile), .. drawing is null ? AsOgg : AsMp4, "-bitexact", target])
                .WithStandardInputPipe(film)
                .ExecuteBufferedAsync();
            Console.WriteLine($"Recorded {entry.Required("to")}");
        }
        catch (Exception problem) when (problem is Win32Exception or CommandExecutionException)
        {
            // A program that is missing raises Win32Exception, one that exits with an error
            // CommandExecutionException. Both become an error at the entry's place.
            throw new ContentException(entry, $"Recording needs a working ffmpeg and espeak-ng. {problem.Message}");
        }
        finally
        {
            File.Delete(soundFile);
        }
    }

    private static string[] SoundInput(string file) =>
        ["-y", "-v", "error", "-f", "f32le", "-ar", $"{Soundtrack.Rate}", "-i", file];

    private static string[] AsOgg => ["-c:a", "libvorbis", "-q:a", "2"];

    /// <summary>
    /// The order matters to ffmpeg: options before "-i" describe the raw frames on standard input,
    /// later ones the output. The pixel format and size have to match what Painter.Paint returns.
    /// </summary>
    private static string[] AsMp4 =>
    [
        "-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{VideoFrame.Width}x{VideoFrame.Height}",
        "-r", $"{FramesPerSecond}", "-i", "-",
        "-c:v", "libx264", "-tune", "animation", "-crf", "25", "-g", "48", "-pix_fmt", "yuv420p",
        "-c:a", "aac", "-b:a", "48k", "-movflags", "+faststart",
    ];

    /// <summary>Plays the drawing's animations. The camera creeps closer, except in a loop, where it would jump.</summary>
    private static PipeSource Film(string drawing, int frames, bool looped) => PipeSource.Create(stream =>
    {
        for (var index = 0; index < frames; index++)
        {
            var seconds = (float)index / FramesPerSecond;
            // After 10 seconds the zoom is 1 + 10 * 0.008 = 1.08.
            var frame = VideoFrame with { Zoom = looped ? 1 : 1 + (seconds * PushInPerSecond) };
            using var bitmap = Painter.Paint(drawing, frame, seconds);
            stream.Write(bitmap.GetPixelSpan());
        }
    });
}
