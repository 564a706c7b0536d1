namespace Ostrel.Platform.Scenes;

/// <summary>A change of scene under way.</summary>
public sealed class SceneLoad(string name)
{
    /// <summary>The progress at which the load waits for <see cref="MayActivate"/>.</summary>
    public const float Prepared = 0.9f;

    public string Name { get; } = name;

    public float Progress { get; internal set; }

    public bool MayActivate { get; set; } = true;

    public bool IsDone => Progress >= 1;
}
