using System.Collections.Concurrent;
using System.Threading.Channels;
using CliWrap;
using Ostrel.Platform.Rendering;

namespace Ostrel.Platform.Media;

/// <summary>Decodes a video from a given moment on other threads, a few frames ahead of what is shown.</summary>
internal sealed class FrameFeed : IDisposable
{
    private const int FramesAhead = 6;
    private const double ToleratedShortfall = 1;

    // The decoder's thread, blocked while the channel is full, is woken by the frame taken from it, not by a task that
    // would wake a pool thread for each frame.
    private readonly Channel<(double Time, byte[] Pixels)> frames = Channel.CreateBounded<(double, byte[])>(
        new BoundedChannelOptions(FramesAhead) { AllowSynchronousContinuations = true, SingleReader = true, SingleWriter = true });
    private readonly CancellationTokenSource cancel = new();
    private readonly VideoSource source;
    private readonly Task decoding;

    private readonly ConcurrentBag<byte[]> spare;

    /// <param name="from">Seconds from the beginning, counting every lap of a loop, as the frames' times do.</param>
    /// <param name="spare">Arrays of a frame's size to decode into, which the frames shown and dropped go back to.</param>
    public FrameFeed(VideoSource source, double from, bool loops, ConcurrentBag<byte[]> spare)
    {
        this.source = source;
        this.spare = spare;
        var token = cancel.Token;
        decoding = Task.Run(() => Decode(from, loops, token));
    }

    /// <summary>The time of the frame last shown; none before the first.</summary>
    public double? ShownTime { get; private set; }

    /// <summary>Every frame there will be has been shown.</summary>
    public bool IsSpent => decoding.IsCompleted && frames.Reader.Count == 0;

    public Exception? Failure => IsSpent ? decoding.Exception?.InnerException : null;

    private int FrameSize => source.Width * source.Height * 4;

    /// <summary>
    /// Shows the latest frame that is due, dropping those before it. The first frame is always due. The texture takes the
    /// frame's array as its pixels, and its own goes back to be decoded into.
    /// </summary>
    public void ShowUpTo(double time, Texture texture)
    {
        byte[]? latest = null;
        while (frames.Reader.TryPeek(out var frame) && (frame.Time <= time || ShownTime is null) && frames.Reader.TryRead(out _))
        {
            if (latest is not null)
                spare.Add(latest);
            (ShownTime, latest) = frame;
        }

        if (latest is null)
            return;
        spare.Add(texture.ShowInstead(latest, source.IsOpaque));
    }

    /// <summary>
    /// Ending the decoder's process takes tens of milliseconds, which the caller does not wait for. The frames decoded
    /// ahead go back to be decoded into by the next feed, as after a seek.
    /// </summary>
    public void Dispose()
    {
        _ = cancel.CancelAsync();
        while (frames.Reader.TryRead(out var frame))
            spare.Add(frame.Pixels);
    }

    private async Task Decode(double from, bool loops, CancellationToken token)
    {
        var lap = loops ? Math.Floor(from / source.Length) : 0;
        var position = Math.Clamp(from - lap * source.Length, 0, Math.Max(0, source.Length - 2 / source.FrameRate));
        do
        {
            await DecodeLap(lap++ * source.Length, position, token);
            position = 0;
        }
        while (loops);
    }

    private async Task DecodeLap(double lapStart, double position, CancellationToken token)
    {
        var count = 0;
        // A thread of its own, blocked in plain reads: awaiting each of the pipe's many small pieces of a frame cost the
        // thread pool a tenth of a core for a film of 960 x 540 at 24 frames a second.
        var output = PipeTarget.Create((stream, stop) => Task.Factory.StartNew(() =>
        {
            PipeBuffer.Widen(stream);
            while (ReadFrame(stream) is { } pixels)
            {
                var frame = (lapStart + position + count++ / source.FrameRate, pixels);
                while (!frames.Writer.TryWrite(frame))
                    frames.Writer.WaitToWriteAsync(token).AsTask().Wait(token);
            }
        }, stop, TaskCreationOptions.LongRunning, TaskScheduler.Default));
        var filter = FormattableString.Invariant($"fps={source.FrameRate},scale={source.Width}:{source.Height}");
        object[] input = ["-threads", 2, "-ss", Math.Round(position, 3), .. source.Input];
        await Ffmpeg.Convert([.. input, "-an", "-vf", filter, "-pix_fmt", "rgba", "-f", "rawvideo", "-"], output, token);

        // A file cut short still announces its whole length, and the decoder takes the cut for its end.
        if (position + count / source.FrameRate < source.Length - ToleratedShortfall || (count == 0 && position == 0))
            throw new MediaException("It breaks off before its end.");
    }

    /// <summary>The next frame; none at the end, or once the decoder has been stopped and its pipe closed.</summary>
    private byte[]? ReadFrame(Stream stream)
    {
        var pixels = spare.TryTake(out var free) ? free : new byte[FrameSize];
        var read = stream.ReadAtLeast(pixels, FrameSize, throwOnEndOfStream: false);
        if (read == FrameSize)
            return pixels;
        spare.Add(pixels);
        return null;
    }
}
