/*
 * Builds an entry's samples in one of three ways: a tune looped to a given length, a tune played
 * once, or speech with the tune looped quietly beneath it. Mix chooses the way; Narrate joins the
 * passages that Speak gets from espeak-ng, and Repeat fits the music to the length needed.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using CliWrap;

namespace Ostrel.Content;

/// <summary>The sound of one entry of media.xml, as mono samples: its spoken passages over its tune.</summary>
public static class Soundtrack
{
    /// <summary>The rate at which espeak-ng speaks.</summary>
    public const int Rate = 22050;

    private const int WaveHeaderBytes = 44;
    private const double PauseSeconds = 1;
    private const float VoiceLevel = 0.8f;
    private const float TuneLevelUnderVoice = 0.3f;

    public static int Samples(double seconds) => (int)(seconds * Rate);

    public static async Task<float[]> Mix(XElement entry, XElement tune)
    {
        // A length in seconds takes precedence: passages to say are then not read.
        if (entry.Optional("seconds") is { } seconds)
        {
            return Repeat(MusicBox.Play(tune, looped: true), Samples(double.Parse(seconds, CultureInfo.InvariantCulture)));
        }

        if (entry.Element("say") is null)
        {
            return MusicBox.Play(tune, looped: false);
        }

        var voice = await Narrate(entry.Elements("say"));
        var music = Repeat(MusicBox.Play(tune, looped: true), voice.Count);
        return [.. voice.Select((sample, at) => (VoiceLevel * sample) + (TuneLevelUnderVoice * FadeOut(at) * music[at]))];

        // Falls from 1 to 0 over the last second, which is the pause after the final passage, so
        // the music fades only once the speech is over.
        float FadeOut(int index) => Math.Min(1, (float)(voice.Count - index) / Samples(PauseSeconds));
    }

    private static float[] Repeat(float[] loop, int length) =>
        [.. Enumerable.Range(0, length).Select(index => loop[index % loop.Length])];

    private static async Task<List<float>> Narrate(IEnumerable<XElement> passages)
    {
        // Silence goes before, between and after the passages: two of 3 seconds each make 1 + 3 +
        // 1 + 3 + 1 = 9 seconds.
        var pause = new float[Samples(PauseSeconds)];
        var samples = new List<float>(pause);
        foreach (var passage in passages)
        {
            samples.AddRange(await Speak(passage));
            samples.AddRange(pause);
        }

        return samples;
    }

    private static async Task<IEnumerable<float>> Speak(XElement passage)
    {
        using var wave = new MemoryStream();
        var words = string.Join(' ', passage.Value.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        await Cli.Wrap("espeak-ng")
            .WithArguments(["-v", passage.Required("lang").ToLowerInvariant(), "-s", "155", "-p", "42", "--stdin", "--stdout"])
            .WithStandardInputPipe(PipeSource.FromString(words, System.Text.Encoding.UTF8))
            .WithStandardOutputPipe(PipeTarget.ToStream(wave))
            .ExecuteAsync();
        // The samples after the header are 16-bit; dividing by 32768 brings them into the range
        // from -1 to just below 1.
        var samples = MemoryMarshal.Cast<byte, short>(wave.ToArray().AsSpan(WaveHeaderBytes)).ToArray();
        return samples.Select(sample => sample / 32768f);
    }
}
