/*
 * Puts a copy of the marker template under the tour map's object, at the mean pin position that
 * UI_ClusterColliderCheck works out for a new cluster.
 */
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

public sealed class UI_ClusterMarkerController : Component
{
    public SceneObject MarkerTemplate { get; set; } = null!;

    public SceneObject? Map { get; private set; }

    public void CreateMarkerOnPosition(float x, float y) => MarkerTemplate.Copy(Map).Transform.Position = new Vector3(x, y, 0);

    protected override void OnEnabled() => Map = Stage.Find<TourMapFiller>(includeInactive: true)?.Owner;
}
