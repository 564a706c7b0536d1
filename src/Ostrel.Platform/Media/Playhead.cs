using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Media;

/// <summary>
/// A position in a recording that moves with the app's clock, whether or not anything is heard. The sound follows it.
/// </summary>
internal sealed class Playhead
{
    private double origin;
    private double originTime;
    private bool isMoving;
    private Voice? voice;

    public double Length { get; set; }

    public SoundClip? Sound { get; set => Change(ref field, value); }

    public bool Loops { get; set => Change(ref field, value); }

    /// <summary>Seconds of the recording in a second of the clock. Only 1 is heard.</summary>
    public float Speed { get; set => Change(ref field, Math.Max(0, value)); } = 1;

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    /// <summary>Seconds from the beginning, counting every lap of a loop.</summary>
    public double Travelled => isMoving ? origin + (Clock.Time - originTime) * Speed : origin;

    public double Position => Loops && Length > 0 ? Travelled % Length : Math.Min(Travelled, Length);

    public bool IsAtEnd => !Loops && Travelled >= Length;

    public bool IsPlaying => isMoving && !IsAtEnd;

    public void Play()
    {
        if (!isMoving)
            Restart(origin, moving: true);
    }

    public void Pause() => Restart(Travelled, moving: false);

    public void Seek(double seconds) => Restart(double.IsFinite(seconds) ? Math.Clamp(seconds, 0, Length) : 0, IsPlaying);

    public void Stop() => Restart(0, moving: false);

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        var travelled = Travelled;
        setting = value;
        Restart(travelled, isMoving);
    }

    private void Restart(double travelled, bool moving)
    {
        (origin, originTime, isMoving) = (travelled, Clock.Time, moving);
        voice?.Stop();
        voice = IsPlaying && Speed == 1 && Sound is not null ? Mixer.Start(Sound, origin, Loops ? Length : null, Volume) : null;
    }
}
