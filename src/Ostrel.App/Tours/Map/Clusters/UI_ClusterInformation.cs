namespace Ostrel.App.Tours;

/// <summary>A cluster's marker.</summary>
public sealed class UI_ClusterInformation : Component
{
    public int IndexOfCluster { get; set; }

    protected override void OnEnabled() => UI_ClusterColliderCheck.GetNewMarker(Owner);
}
