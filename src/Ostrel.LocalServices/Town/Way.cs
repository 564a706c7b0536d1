/*
 * Describes a street, path or river; its kind sets its width, and TownPlan joins a street's ends
 * only to streets at least as wide.
 */
using System.Numerics;

namespace Ostrel.LocalServices.Town;

internal sealed record Way(WayKind Kind, Name? Name, Vector2[] Points)
{
    public float Width => Kind switch
    {
        WayKind.River => 36,
        WayKind.Avenue => 17,
        WayKind.Street => 13,
        WayKind.Lane or WayKind.Pier => 8,
        _ => 3.5f,
    };
}
