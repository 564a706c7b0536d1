/*
 * Synthesises a tune as mono samples by adding up decaying sine tones. Play places the beats on an
 * even grid, Pitch turns each note into hertz, and Strike adds the note's ring to the shared
 * buffer, so that chords and overlapping notes sum.
 */
using System.Globalization;
using Ostrel.App.Screens;

namespace Ostrel.Content;

/// <summary>Plays a tune: beats separated by blanks, each a note (C5, F#4), a chord (C4+E5) or a rest (-).</summary>
public static class MusicBox
{
    private const string Scale = "C.D.EF.G.A.B";
    private const double RingSeconds = 1.6;
    private const double Loudness = 0.22;

    /// <summary>A looped tune's last notes ring on over its first ones, so that it repeats without a seam.</summary>
    public static float[] Play(XElement tune, bool looped)
    {
        var beats = tune.Value.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        var beatLength = Soundtrack.Samples(double.Parse(tune.Required("beat"), CultureInfo.InvariantCulture));
        // Without a loop the buffer has 1.6 seconds more, room for the last ring. A looped buffer
        // ends with the last beat, and Strike wraps the ring to its start.
        var samples = new float[(beats.Length * beatLength) + (looped ? 0 : Soundtrack.Samples(RingSeconds))];
        foreach (var (index, beat) in beats.Index().Where(beat => beat.Item != "-"))
        {
            foreach (var note in beat.Split('+'))
            {
                Strike(samples, index * beatLength, Pitch(tune, note));
            }
        }

        return samples;
    }

    private static double Pitch(XElement tune, string note)
    {
        if (note is not [>= 'A' and <= 'G', .. "" or "#", >= '0' and <= '8'])
        {
            throw new ContentException(tune, $"\"{note}\" is not a note.");
        }

        // A position in Scale counts semitones above C, and the result counts them from A4. C5
        // gives 0 + 0 + 12 - 9 = 3, about 523 Hz.
        var semitones = Scale.IndexOf(note[0]) + (note.Contains('#') ? 1 : 0) + (12 * (note[^1] - '4')) - Scale.IndexOf('A');
        return 440 * Math.Pow(2, semitones / 12.0);
    }

    private static void Strike(float[] samples, int start, double hertz)
    {
        for (var index = 0; index < Soundtrack.Samples(RingSeconds); index++)
        {
            var time = (double)index / Soundtrack.Rate;
            var phase = Math.Tau * hertz * time;
            var tone = Math.Sin(phase) + (0.3 * Math.Sin(2 * phase) * Math.Exp(-5 * time));
            // The 4 ms rise keeps the start of a note from clicking.
            var envelope = Math.Min(1, time / 0.004) * Math.Exp(-3.5 * time);
            samples[(start + index) % samples.Length] += (float)(Loudness * tone * envelope);
        }
    }
}
