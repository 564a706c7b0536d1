namespace Ostrel.Content;

/// <summary>Outlines for the mesh builder to extrude.</summary>
public static class Outlines
{
    /// <summary>A star with one point straight up.</summary>
    public static (float X, float Y)[] Star(int points, float outerRadius, float innerRadius) =>
    [
        .. from corner in Enumerable.Range(0, 2 * points)
           let radius = corner % 2 == 0 ? outerRadius : innerRadius
           let turn = float.SinCosPi((float)corner / points)
           select (radius * turn.SinPi, radius * turn.CosPi),
    ];
}
