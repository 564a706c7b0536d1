/*
 * Redraws by switching the map's object off and on again, which leaves it switched on even if it
 * was off before.
 */
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>Rebuilds the map and its pins.</summary>
public sealed class UI_Tour_ReDrawMap : Component
{
    public SceneObject Map { get; set; } = null!;

    public void RedrawMap() => Redraw(Map);

    internal static void Redraw(SceneObject map)
    {
        map.Active = false;
        map.Active = true;
    }
}
