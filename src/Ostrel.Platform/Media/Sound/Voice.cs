using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Media;

/// <summary>
/// One clip being heard. It is decoded on the device's thread, which waits or skips when it strays from the app's clock.
/// </summary>
internal sealed class Voice(SoundClip clip, double from, double? loopLength)
{
    private const double ToleratedDrift = 0.3;

    private readonly double clockAtBeginning = Clock.Time - from;
    private SoundReader? reader;

    // Seconds of the clip, counting every lap of a loop.
    private double cursor = from;
    private double lapEnd;

    // The output lies between two stereo samples of the clip, whose rate may differ from the device's.
    private Vector2 previous;
    private Vector2 next;
    private double share;
    private volatile bool isOver;

    public float Volume { get; set; }

    public bool IsOver => isOver;

    public void Stop() => isOver = true;

    public void AddTo(Span<float> samples)
    {
        var expected = Clock.Time - clockAtBeginning;
        if (isOver || cursor > expected + ToleratedDrift)
            return;

        try
        {
            if (cursor < expected - ToleratedDrift)
                MoveTo(expected);
            Mix(samples);
        }
        catch (Exception error)
        {
            isOver = true;
            Log.Error($"The sound \"{clip.Name}\" is damaged. {error.Message}");
        }
    }

    private void Mix(Span<float> samples)
    {
        for (var index = 0; index + 1 < samples.Length; index += Mixer.Channels)
        {
            if (cursor >= lapEnd)
                MoveTo(cursor);
            if (isOver)
                return;

            for (share += (double)reader!.SampleRate / Mixer.SampleRate; share >= 1; share--)
                (previous, next) = (next, reader.Read());
            var sample = Vector2.Lerp(previous, next, (float)share) * Volume;
            samples[index] += sample.X;
            samples[index + 1] += sample.Y;
            cursor += 1.0 / Mixer.SampleRate;
        }
    }

    private void MoveTo(double seconds)
    {
        if (loopLength is not > 0 && seconds >= clip.Length)
        {
            isOver = true;
            return;
        }

        var lap = loopLength ?? clip.Length;
        var position = seconds % lap;
        (cursor, lapEnd) = (seconds, seconds - position + lap);
        reader?.Dispose();
        reader = new SoundReader(clip, position);
    }
}
