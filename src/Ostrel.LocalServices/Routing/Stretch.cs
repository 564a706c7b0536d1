using System.Numerics;
using Ostrel.LocalServices.Town;
using QuikGraph;

namespace Ostrel.LocalServices.Routing;

/// <summary>A straight piece of a street between two junctions or bends.</summary>
internal sealed record Stretch(Vector2 Source, Vector2 Target, Way Street) : IEdge<Vector2>
{
    public Segment Segment => new(Source, Target);

    public Stretch Reversed => new(Target, Source, Street);
}
