using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Media;

/// <summary>Plays one clip, and short ones over it. Switching it off silences them all.</summary>
public sealed class SoundPlayer : Component
{
    private readonly Playhead playhead = new();
    private readonly List<Playhead> oneShots = [];

    /// <summary>Changing it stops the player.</summary>
    public SoundClip? Clip
    {
        get => playhead.Sound;
        set
        {
            if (value == Clip)
                return;
            playhead.Stop();
            playhead.Length = value?.Length ?? 0;
            playhead.Sound = value;
        }
    }

    public bool Loops { get => playhead.Loops; set => playhead.Loops = value; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get => playhead.Volume; set => playhead.Volume = value; }

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>In seconds.</summary>
    [Transient]
    public float Position { get => (float)playhead.Position; set => playhead.Seek(value); }

    public bool IsPlaying => playhead.IsPlaying || oneShots.Exists(shot => shot.IsPlaying);

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        playhead.Stop();
        Resume();
    }

    public void Pause() => playhead.Pause();

    public void Resume()
    {
        if (IsRunning && Clip is not null)
            playhead.Play();
    }

    public void Stop()
    {
        playhead.Stop();
        oneShots.ForEach(shot => shot.Stop());
        oneShots.Clear();
    }

    /// <summary>Plays another clip once, without disturbing what is playing.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (!IsRunning || clip is null)
            return;

        var shot = new Playhead { Length = clip.Length, Sound = clip, Volume = Volume * volume };
        shot.Play();
        oneShots.RemoveAll(other => !other.IsPlaying);
        oneShots.Add(shot);
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
