using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Space;

/// <summary>Reports the colliders that come into its own object's collider, each once until it has left again.</summary>
public sealed class TriggerZone : Component
{
    private List<Collider> inside = [];

    public Signal<SceneObject> Entered { get; } = new();

    protected override void OnDisabled() => inside = [];

    protected override void OnFixedStep()
    {
        var before = inside;
        inside = Get<Collider>() is { IsRunning: true } zone
            ? Collider.Running.FindAll(other => !other.Owner.IsWithin(Owner) && zone.Overlaps(other))
            : [];
        foreach (var newcomer in inside.Except(before).Where(newcomer => newcomer.IsRunning))
        {
            Entered.Raise(newcomer.Owner);
        }
    }
}
