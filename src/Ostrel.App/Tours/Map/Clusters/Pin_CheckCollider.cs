/*
 * Groups touching map pins through UI_ClusterColliderCheck. On contact a pin joins its neighbour's
 * cluster or founds one with it, and ClusterCreated keeps it from doing so again; when the contact
 * ends, both pins are taken out.
 */
using Ostrel.Platform.Maps;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>Starts a cluster when its pin touches another, and ends it when they part.</summary>
public sealed class Pin_CheckCollider : Component, IMarkerContactListener
{
    public const string PinTag = "Pin";

    [Transient]
    public bool ClusterCreated { get; set; }

    public Vector3 position => Transform.Position;

    public void OnContact(MarkerCollider other)
    {
        if (ClusterCreated || other.Owner.Tag != PinTag)
        {
            return;
        }

        Log.Info("Pins collistion detected!");
        if (other.Owner.GetInParents<Pin_CheckCollider>() is not { } neighbour)
        {
            return;
        }

        // Set only once a neighbour is found, so a contact without one leaves the pin free to try
        // again.
        ClusterCreated = true;
        // If A and B already form a cluster and C touches B, C joins theirs instead of founding a
        // second one around B.
        if (UI_ClusterColliderCheck.IsPinInCluster(neighbour))
        {
            UI_ClusterColliderCheck.AddToCluster(this, UI_ClusterColliderCheck.ReturnIndexOfCluster(neighbour));
        }
        else
        {
            UI_ClusterColliderCheck.CreateCluster(this, neighbour);
        }
    }

    public void OnContactEnd(MarkerCollider other)
    {
        if (ClusterCreated && other.Owner.Tag == PinTag)
        {
            Log.Info("End of collision!");
            UI_ClusterColliderCheck.DeleteFromCluster(this);
            UI_ClusterColliderCheck.DeleteFromCluster(other.Get<Pin_CheckCollider>());
        }
    }

    /// <summary>
    /// Takes a disabled pin out without waiting for its contact to end.
    /// </summary>
    protected override void OnDisabled() => UI_ClusterColliderCheck.DeleteFromCluster(this);
}
