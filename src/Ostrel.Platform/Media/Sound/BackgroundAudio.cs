using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.Platform.Media;

/// <summary>
/// The phone's own audio player. Its tracks belong to no scene and are addressed by handle; times are in milliseconds.
/// An unknown handle, or that of a file that could not be read, has no length and never plays.
/// </summary>
public static class BackgroundAudio
{
    private const double Millisecond = 0.001;

    private static readonly Dictionary<int, Playhead> Tracks = [];
    private static int lastHandle;

    /// <summary>Opens an Ogg file of the data folder.</summary>
    public static int Load(string relativePath)
    {
        lastHandle++;
        if (!SafePath.TryInside(DataFolder.Root, relativePath, out var path))
            Log.Error($"The sound \"{relativePath}\" lies outside the data folder.");
        else if (SoundClip.Load(path) is { } clip)
            Tracks[lastHandle] = new Playhead { Length = clip.Length, Sound = clip };
        return lastHandle;
    }

    public static void Unload(int handle)
    {
        if (Tracks.Remove(handle, out var track))
            track.Stop();
    }

    /// <summary>Plays on from the present position, or from the beginning once the end was reached.</summary>
    public static void Play(int handle)
    {
        if (Find(handle) is not { } track)
            return;
        if (track.IsAtEnd)
            track.Stop();
        track.Play();
    }

    public static void Pause(int handle) => Find(handle)?.Pause();

    public static void Seek(int handle, int milliseconds) => Find(handle)?.Seek(milliseconds * Millisecond);

    public static bool IsPlaying(int handle) => Find(handle)?.IsPlaying ?? false;

    public static int Duration(int handle) => ToMilliseconds(Find(handle)?.Length);

    public static int Position(int handle) => ToMilliseconds(Find(handle)?.Position);

    private static Playhead? Find(int handle) => Tracks.GetValueOrDefault(handle);

    private static int ToMilliseconds(double? seconds) => (int)Math.Round((seconds ?? 0) / Millisecond);
}
