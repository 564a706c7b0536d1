using System.Buffers;
using System.Threading.Channels;
using CliWrap;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.Platform.Media;

/// <summary>Records what the cameras see, without the interface, as a silent MP4. Switching it off discards it.</summary>
public sealed class CameraRecorder : Component
{
    private const int FrameRate = 30;
    private const int BitRate = 5_909_760;
    private const int KeyFrameSeconds = 3;
    private const int FramesWaiting = 8;

    // Each frame is drawn a second time for the recording; at full size that would slow the view down.
    private const float LongestCapturedSide = 960;

    private Channel<byte[]>? frames;
    private Task<string?>? encoding;
    private (int Width, int Height) captured;
    private Texture? view;
    private bool hasFrame;
    private long firstFrame;

    public bool IsRecording => frames is not null;

    /// <summary>Starts a recording of the given size, rounded up to even numbers. Does nothing during one.</summary>
    public void Begin(int width, int height)
    {
        if (IsRecording)
            return;

        var shrink = Math.Min(1, LongestCapturedSide / Math.Max(width, height));
        var size = captured = ((int)MathF.Ceiling(width * shrink), (int)MathF.Ceiling(height * shrink));
        var queue = frames = Channel.CreateUnbounded<byte[]>(
            new UnboundedChannelOptions { AllowSynchronousContinuations = true });
        (view, hasFrame) = (new Texture(captured.Width, captured.Height), false);
        encoding = Task.Run(() => Encode(queue.Reader, size, (width + width % 2, height + height % 2)));
        firstFrame = Clock.Frame;
        Capture();
    }

    /// <summary>Ends the recording and later answers, on the main thread, with its file, or with none when it failed.</summary>
    public void Finish(Action<string?> finished)
    {
        var file = encoding ?? Task.FromResult<string?>(null);
        frames?.Writer.Complete();
        (frames, encoding, view) = (null, null, null);
        Renderer.Current?.EndCaptures();
        BackgroundWork.Run(async () =>
        {
            var path = await file;
            Stage.Post(() => finished(path));
        });
    }

    protected override void OnLateFrame()
    {
        var age = Clock.Frame - firstFrame;
        if (IsRecording && age > 0 && age % (Clock.FramesPerSecond / FrameRate) == 0)
            Capture();
    }

    protected override void OnDisabled()
    {
        if (IsRecording)
            Finish(Discard);
    }

    private static void Discard(string? path)
    {
        if (path is not null)
            File.Delete(path);
    }

    private static async Task<string?> Encode(ChannelReader<byte[]> frames, (int X, int Y) captured, (int X, int Y) size)
    {
        var path = DataFolder.PathOf($"recordings/recording-{Guid.NewGuid():N}.mp4");
        // A thread of its own, blocked in plain writes, as a film's frames are read: awaiting each of the pipe's many small
        // pieces of a frame would wake a pool thread for each.
        var input = PipeSource.Create((stream, cancel) => Task.Factory.StartNew(() =>
        {
            PipeBuffer.Widen(stream);
            while (frames.WaitToReadAsync(cancel).AsTask().Result)
            {
                while (frames.TryRead(out var frame))
                {
                    stream.Write(frame, 0, captured.X * captured.Y * 4);
                    ArrayPool<byte>.Shared.Return(frame);
                }
            }
        }, cancel, TaskCreationOptions.LongRunning, TaskScheduler.Default));
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            await Ffmpeg.Encode(
                [
                    "-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{captured.X}x{captured.Y}", "-r", FrameRate, "-i", "-",
                    "-s", $"{size.X}x{size.Y}", "-c:v", "libx264", "-preset", "ultrafast", "-pix_fmt", "yuv420p",
                    "-b:v", BitRate, "-g", FrameRate * KeyFrameSeconds, "-abort_on", "empty_output",
                    "-movflags", "+faststart", "file:" + path,
                ],
                input);
            return path;
        }
        catch (Exception error) when (error is MediaException or IOException or UnauthorizedAccessException)
        {
            Log.Error("The recording failed. " + error.Message);
            return null;
        }
    }

    // The view is kept from one frame of the film to the next and redrawn only where it changed. An encoder that has
    // fallen behind gets the last picture again: the film keeps its length and the queue its size.
    private void Capture()
    {
        if (!hasFrame || frames!.Reader.Count < FramesWaiting)
            hasFrame |= ScreenCapture.Update(view!);
        if (!hasFrame)
            return;
        var frame = ArrayPool<byte>.Shared.Rent(view!.Bytes.Length);
        view.Bytes.CopyTo(frame);
        frames!.Writer.TryWrite(frame);
    }
}
