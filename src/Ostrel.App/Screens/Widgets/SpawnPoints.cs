/*
 * Copies the row template into its own object once per point, in the given order.
 */
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

/// <summary>The container of a list of choices.</summary>
public sealed class SpawnPoints : Component
{
    public SceneObject PointTemplate { get; set; } = null!;

    public void SpawnTemplate(IEnumerable<PointScriptable> points)
    {
        // Existing rows stay, so a second call appends.
        foreach (var point in points)
            PointTemplate.Copy(Owner).Require<PointComponent>().SetComponent(point);
    }
}
