using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>A cluster's marker, which says how many pins it stands for.</summary>
public sealed class UI_ClusterInformation : Component
{
    /// <summary>The badge's width, and the least distance between the centres of two badges that are shown.</summary>
    public const float Side = 96;
    public const float Spacing = Side + 12;

    public int IndexOfCluster { get; set; }

    public Label Count { get; set; } = null!;

    /// <summary>A badge that another one stands for is kept, but not drawn.</summary>
    public void Show(int pins, bool isShown)
    {
        Count.Text = pins.ToString(CultureInfo.InvariantCulture);
        Require<OpacityGroup>().Opacity = isShown ? 1 : 0;
    }

    protected override void OnEnabled() => UI_ClusterColliderCheck.GetNewMarker(Owner);
}
