using Ostrel.App.Core;
using Ostrel.Platform.Media;
using Ostrel.Platform.Scenes;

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
        if (GetAudioUrl(step, kind) is not { } address)
            return null;
        var path = ArFiles.Find(address);
        Log.Info(path ?? address);
        var clip = path is null ? null : SoundClip.Load(path);
        if (clip is null)
            Log.Error($": Error: the sound {address} cannot be loaded.");
        return clip;
    }

    /// <summary>Also gives the player that sound's volume.</summary>
    private string? GetAudioUrl(BaseStep? step, AudioPropertyType kind)
    {
        if (step?.audios.Find(audio => audio.type == kind) is not { } sound)
            return null;
        SFX.Volume = sound.volume;
        return sound.url;
    }
}
