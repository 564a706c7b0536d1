namespace Ostrel.Platform.Animation;

/// <summary>The keys of one channel of one object.</summary>
public sealed class Track
{
    public string Path { get; set; } = "";

    public string Channel { get; set; } = "";

    public Ease Ease { get; set; }

    /// <summary>Time in x and value in y, in order of time.</summary>
    public List<Vector2> Keys { get; set; } = [];

    public float ValueAt(float time)
    {
        var next = 0;
        while (next < Keys.Count && Keys[next].X <= time)
            next++;
        if (next == 0 || next == Keys.Count)
            return Keys.Count == 0 ? 0 : Keys[Math.Max(next - 1, 0)].Y;
        var (from, to) = (Keys[next - 1], Keys[next]);
        return float.Lerp(from.Y, to.Y, Eased((time - from.X) / (to.X - from.X)));
    }

    private float Eased(float t) => Ease switch
    {
        Ease.In => t * t,
        Ease.Out => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.Step => 0,
        _ => t,
    };
}
