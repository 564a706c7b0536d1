using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>Keeps the clusters of touching pins, each with the marker at the same index.</summary>
public sealed class UI_ClusterColliderCheck : Component
{
    public static List<List<Pin_CheckCollider>> Clusters { get; } = [];

    public static List<SceneObject> ClustersMarkers { get; } = [];

    /// <summary>
    /// Pins whose cluster a newcomer joins: every pin of a cluster, for as long as it is in one. So a heap of pins makes
    /// one cluster whose marker can say how many it holds, not a pair and a marker for every two that touch.
    /// </summary>
    public static List<Pin_CheckCollider> PinsInClusters { get; } = [];

    public static bool IsPinInCluster(Pin_CheckCollider pin) => PinsInClusters.Contains(pin);

    public static int ReturnIndexOfCluster(Pin_CheckCollider pin) => Clusters.FindIndex(cluster => cluster.Contains(pin));

    public static void CreateCluster(Pin_CheckCollider first, Pin_CheckCollider second)
    {
        Clusters.Add([first, second]);
        List(first);
        List(second);
        var position = GetClusterPosition(Clusters.Count - 1);
        Stage.Find<UI_ClusterMarkerController>()?.CreateMarkerOnPosition(position.X, position.Y);
    }

    public static void AddToCluster(Pin_CheckCollider pin, int index)
    {
        if (Clusters.ElementAtOrDefault(index) is not { } cluster)
        {
            Log.Error($"Invalide index: {index}");
        }
        else if (!cluster.Contains(pin))
        {
            cluster.Add(pin);
            List(pin);
        }
    }

    public static void DeleteFromCluster(Pin_CheckCollider? pin)
    {
        foreach (var cluster in Clusters)
        {
            if (pin is not null && cluster.Remove(pin))
            {
                pin.ClusterCreated = false;
            }
        }

        Unlist(pin);
    }

    public static Vector2 GetClusterPosition(int index)
    {
        if (Clusters.ElementAtOrDefault(index) is { } cluster)
        {
            return cluster.Aggregate(Vector2.Zero, (sum, pin) => sum + pin.position.AsVector2()) / cluster.Count;
        }

        Log.Error($"Invalide Index: {index}");
        return Vector2.Zero;
    }

    public static void GetNewMarker(SceneObject marker)
    {
        if (ClustersMarkers.Count < Clusters.Count)
        {
            marker.Require<UI_ClusterInformation>().IndexOfCluster = ClustersMarkers.Count;
            ClustersMarkers.Add(marker);
        }
        else
        {
            marker.Destroy();
        }
    }

    protected override void OnLateFrame()
    {
        RemoveBrokenClusters();
        // Each marker is placed once a frame, where its badge stands, so that a still map asks for no frame.
        var positions = ClustersMarkers.Select((_, index) => GetClusterPosition(index)).ToArray();
        foreach (var badge in Badges())
        {
            foreach (var (order, index) in badge.Markers.Index())
            {
                ClustersMarkers[index].Get<UI_ClusterInformation>()?.Show(badge.Pins.Count, isShown: order == 0);
                positions[index] = badge.Position;
            }
        }

        foreach (var (index, marker) in ClustersMarkers.Index())
        {
            marker.Get<UI_ClusterInformation>()?.IndexOfCluster = index;
            marker.Transform.Position = new Vector3(positions[index], 0);
        }
    }

    protected override void OnDestroyed()
    {
        Clusters.Clear();
        ClustersMarkers.Clear();
        PinsInClusters.Clear();
    }

    /// <summary>
    /// Clusters whose badges would overlap on screen, each set drawn as one badge over all of their pins. Pins that touch
    /// only at one zoom may sit in several clusters that nearly coincide, and two heaps may meet as the map zooms out.
    /// </summary>
    private static List<Badge> Badges()
    {
        var badges = ClustersMarkers.Index().Select(each => new Badge([each.Index], [.. Clusters[each.Index]])).ToList();
        for (var merged = true; merged;)
        {
            merged = false;
            foreach (var (first, second) in badges.SelectMany(first => badges, (first, second) => (first, second)))
            {
                if (first != second && Vector2.Distance(first.Position, second.Position) < UI_ClusterInformation.Spacing)
                {
                    first.Take(second);
                    badges.Remove(second);
                    merged = true;
                    break;
                }
            }
        }

        return badges;
    }

    private static void List(Pin_CheckCollider pin)
    {
        if (!PinsInClusters.Contains(pin))
        {
            PinsInClusters.Add(pin);
        }
    }

    private static void Unlist(Pin_CheckCollider? pin)
    {
        if (pin is not null && !Clusters.Exists(cluster => cluster.Contains(pin)))
        {
            PinsInClusters.Remove(pin);
        }
    }

    private static void RemoveBrokenClusters()
    {
        for (var index = Clusters.Count - 1; index >= 0; index--)
        {
            if (Clusters[index].Count >= 2)
            {
                continue;
            }

            // A pin left alone is free to cluster again, unless it still leads another cluster.
            var alone = Clusters[index].FirstOrDefault();
            Clusters.RemoveAt(index);
            Unlist(alone);
            alone?.ClusterCreated = Clusters.Exists(cluster => cluster is [var leader, _, ..] && leader == alone);
            if (index < ClustersMarkers.Count)
            {
                ClustersMarkers[index].Destroy();
                ClustersMarkers.RemoveAt(index);
            }
        }
    }

    private sealed record Badge(List<int> Markers, HashSet<Pin_CheckCollider> Pins)
    {
        public Vector2 Position => Pins.Aggregate(Vector2.Zero, (sum, pin) => sum + pin.position.AsVector2()) / Pins.Count;

        public void Take(Badge other)
        {
            Markers.AddRange(other.Markers);
            Pins.UnionWith(other.Pins);
        }
    }
}
