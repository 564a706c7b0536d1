namespace Ostrel.App.Tours;

/// <summary>A cluster's marker, which says how many pins its cluster holds.</summary>
public sealed class UI_ClusterInformation : Component
{
    public int IndexOfCluster { get; set; }

    public Label Count { get; set; } = null!;

    public void Show(int index)
    {
        IndexOfCluster = index;
        Count.Text = UI_ClusterColliderCheck.CountOf(index).ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnEnabled() => UI_ClusterColliderCheck.GetNewMarker(Owner);
}
