using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Animation;

/// <summary>
/// The values that one animator moves. A channel that the playing clip does not key rests at the value that it had before
/// the animator first ran.
/// </summary>
internal sealed class Pose
{
    private readonly Dictionary<(string Path, string Channel), Value> values = [];

    public Pose(SceneObject root, StateMachine machine)
    {
        foreach (var track in machine.States.SelectMany(state => state.Clip.Tracks))
        {
            if (root.Child(track.Path) is { } target && Channel.Bind(target, track.Channel) is var (get, set))
                values.TryAdd((track.Path, track.Channel), new Value(get, set));
            else
                Log.Warning($"A clip of \"{root.Name}\" moves {track.Channel} of \"{track.Path}\", which is not there.");
        }
    }

    /// <summary>Remembers the present values as the start of a cross-fade.</summary>
    public void Freeze()
    {
        foreach (var value in values.Values)
            value.Frozen = value.Get();
    }

    public void Show(Clip clip, float time, float blend)
    {
        foreach (var value in values.Values)
            value.Target = value.Rest;
        foreach (var track in clip.Tracks)
        {
            if (values.TryGetValue((track.Path, track.Channel), out var value))
                value.Target = track.ValueAt(time);
        }
        foreach (var value in values.Values)
            value.Set(blend < 1 ? float.Lerp(value.Frozen, value.Target, blend) : value.Target);
    }

    public void Rest()
    {
        foreach (var value in values.Values)
            value.Set(value.Rest);
    }

    private sealed record Value(Func<float> Get, Action<float> Set)
    {
        public float Rest { get; } = Get();

        public float Target { get; set; }

        public float Frozen { get; set; }
    }
}
