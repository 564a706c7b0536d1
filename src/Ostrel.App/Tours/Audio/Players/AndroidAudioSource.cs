using Ostrel.Platform.Media;

namespace Ostrel.App.Tours;

/// <summary>Plays one clip on the phone's own player. Without a clip it does nothing.</summary>
public sealed class AndroidAudioSource
{
    private const int NoHandle = 0;

    public AndroidAudioClip? clip { get; set; }

    public float pitch { get; set; } = 1;

    public bool isPlaying => BackgroundAudio.IsPlaying(Handle);

    /// <summary>In whole seconds.</summary>
    public int time
    {
        get => BackgroundAudio.Position(Handle) / 1000;
        set => BackgroundAudio.Seek(Handle, value * 1000);
    }

    private int Handle => clip?.id ?? NoHandle;

    public void Play() => BackgroundAudio.Play(Handle);

    /// <summary>Does not rewind.</summary>
    public void Stop() => Pause();

    public void Pause() => BackgroundAudio.Pause(Handle);

    public void UnPause() => Play();
}
