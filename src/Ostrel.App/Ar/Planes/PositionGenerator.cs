using Ostrel.Platform.Ar;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

public static class PositionGenerator
{
    private const float LeastDistance = 2;
    private const int MostDraws = 50;

    /// <summary>
    /// A point of the field more than two metres from the camera or, where there is none, the farthest one drawn.
    /// </summary>
    public static Vector3 GeneratePosition(Vector3 camera, float groundDelta, Area field)
    {
        var points = Enumerable.Range(0, MostDraws)
            .Select(_ => new Vector3(
                Chance.Range(field.Min.X, field.Max.X), camera.Y - groundDelta, Chance.Range(field.Min.Y, field.Max.Y)))
            .ToList();
        return points.MaxBy(point => MathF.Min(Vector3.Distance(point, camera), float.BitIncrement(LeastDistance)));
    }

    public static float GetYMax() => Stage.FindAll<ArPlane>().Select(plane => plane.Center.Y).DefaultIfEmpty().Max();
}
