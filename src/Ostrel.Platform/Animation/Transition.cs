namespace Ostrel.Platform.Animation;

public sealed class Transition
{
    public string From { get; set; } = "";

    public string To { get; set; } = "";

    public bool AfterClip { get; set; }

    /// <summary>Seconds over which the new clip takes over.</summary>
    public float CrossFade { get; set; }

    public List<Condition> Conditions { get; set; } = [];
}
