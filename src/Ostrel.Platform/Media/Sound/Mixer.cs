namespace Ostrel.Platform.Media;

/// <summary>Adds up everything that is playing, for a sound device to fetch. Without a device nothing is decoded.</summary>
public static class Mixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    private static readonly Lock Gate = new();
    private static Voice[] voices = [];

    /// <summary>Set by the device for as long as it calls <see cref="Read"/>.</summary>
    public static bool HasDevice
    {
        get;
        set
        {
            field = value;
            lock (Gate)
                voices = [];
        }
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn. Called on the device's thread.</summary>
    public static void Read(Span<float> samples)
    {
        samples.Clear();
        foreach (var voice in Volatile.Read(ref voices))
            voice.AddTo(samples);
        foreach (ref var sample in samples)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal static Voice? Start(SoundClip clip, double from, double? loopLength, float volume)
    {
        if (!HasDevice)
            return null;

        var voice = new Voice(clip, from, loopLength) { Volume = volume };
        lock (Gate)
            voices = [.. voices.Where(other => !other.IsOver), voice];
        return voice;
    }
}
