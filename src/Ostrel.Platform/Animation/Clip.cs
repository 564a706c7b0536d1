namespace Ostrel.Platform.Animation;

/// <summary>Keyed values and events over time. Plain data, shared by every object that plays it.</summary>
public sealed class Clip
{
    /// <summary>Seconds.</summary>
    public float Length { get; set; }

    public bool Loops { get; set; }

    public List<Track> Tracks { get; set; } = [];

    public List<ClipEvent> Events { get; set; } = [];

    public static Clip Of(float length, bool loops = false) => new() { Length = length, Loops = loops };

    /// <summary>Keys a <see cref="Channel"/> of the child at <paramref name="path"/> (empty: the animated object).</summary>
    public Clip Key(string path, string channel, Ease ease, params (float Time, float Value)[] keys)
    {
        var points = keys.Select(key => new Vector2(key.Time, key.Value));
        Tracks.Add(new Track { Path = path, Channel = channel, Ease = ease, Keys = [.. points] });
        return this;
    }

    public Clip Key(string path, string channel, params (float Time, float Value)[] keys) => Key(path, channel, Ease.InOut, keys);

    /// <summary>Moves a channel from one value to another over the whole clip.</summary>
    public Clip Tween(string path, string channel, float from, float to, Ease ease = Ease.Out) =>
        Key(path, channel, ease, (0, from), (Length, to));

    public Clip Hold(string path, string channel, float value) => Key(path, channel, (0, value));

    /// <summary>Calls the public method of that name on the animated object's components.</summary>
    public Clip Call(float time, string method)
    {
        Events.Add(new ClipEvent { Time = time, Method = method });
        return this;
    }

    public Clip CallAtEnd(string method) => Call(Length, method);
}
