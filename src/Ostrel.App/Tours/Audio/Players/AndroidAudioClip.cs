using Ostrel.Platform.Media;

namespace Ostrel.App.Tours;

/// <summary>A recording that the phone's own player has loaded under the handle <paramref name="id"/>.</summary>
public sealed record AndroidAudioClip(string name, int id)
{
    /// <summary>In whole seconds.</summary>
    public int length => BackgroundAudio.Duration(id) / 1000;
}
