using System.Numerics;

namespace Ostrel.LocalServices.Tiles;

/// <summary>A house by its centre and the vectors from there to the middle of a gable and of its front.</summary>
internal sealed record House(Vector2 Centre, Vector2 Along, Vector2 Across, int Shade)
{
    public Vector2[] Corners { get; } =
        [Centre - Along - Across, Centre + Along - Across, Centre + Along + Across, Centre - Along + Across];
}
