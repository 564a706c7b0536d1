namespace Ostrel.App.Ar;

/// <summary>Plays the sounds that steps name. A step without one of the kind asked for leaves the sound as it is.</summary>
public sealed class StepSounds : Component
{
    private SoundPlayer SFX => Require<SoundPlayer>();

    public void PlayBackground(BaseStep? step)
    {
        if (Load(step, AudioPropertyType.Background) is not { } clip)
            return;
        (SFX.Clip, SFX.Loops) = (clip, true);
        SFX.Play();
    }

    /// <summary>Plays over whatever is playing, and answers whether there was such a sound.</summary>
    public bool PlayOnce(BaseStep? step, AudioPropertyType kind)
    {
        if (Load(step, kind) is not { } clip)
            return false;
        SFX.PlayOnce(clip);
        return true;
    }

    private SoundClip? Load(BaseStep? step, AudioPropertyType kind)
    {
        if (step?.audios.Find(audio => audio.type == kind) is not { } sound || ArFiles.Find(sound.url) is not { } path)
            return null;
        Log.Info(path);
        SFX.Volume = sound.volume;
        return SoundClip.Load(path);
    }
}
