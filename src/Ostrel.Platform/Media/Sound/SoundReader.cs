using NVorbis;

namespace Ostrel.Platform.Media;

/// <summary>Decodes a clip from a given time on, one stereo sample at a time, and gives silence after its end.</summary>
internal sealed class SoundReader : IDisposable
{
    private const int LongestPacket = 4096;

    private readonly VorbisReader decoder;
    private readonly float[] block;
    private int blockIndex;
    private int blockEnd;
    private long remaining;

    public SoundReader(SoundClip clip, double seconds)
    {
        decoder = clip.OpenDecoder();
        block = new float[1024 * decoder.Channels];
        remaining = decoder.TotalSamples;

        var target = (long)(seconds * SampleRate);
        var reached = Math.Min(target, clip.LastPageStart - LongestPacket);
        if (reached < SampleRate)
        {
            reached = 0;
        }
        else
        {
            // After a seek the decoder can miscount, and then loops for ever on the last packet: stop short of that one.
            decoder.SeekTo(reached);
            remaining -= reached + LongestPacket;
        }

        for (; reached < target; reached++)
            Read();
    }

    public int SampleRate => decoder.SampleRate;

    public Vector2 Read()
    {
        var channels = decoder.Channels;
        if (blockIndex >= blockEnd && remaining > 0)
        {
            blockIndex = 0;
            blockEnd = decoder.ReadSamples(block, 0, (int)Math.Min(block.Length, remaining * channels));
            remaining = blockEnd == 0 ? 0 : remaining - blockEnd / channels;
        }

        if (blockIndex >= blockEnd)
            return Vector2.Zero;
        var sample = new Vector2(block[blockIndex], block[blockIndex + Math.Min(1, channels - 1)]);
        blockIndex += channels;
        return sample;
    }

    public void Dispose() => decoder.Dispose();
}
