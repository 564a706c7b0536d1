/*
 * Describes one area of the town; TownPlan rounds the outlines of natural kinds, and of domes,
 * into smooth loops on loading.
 */
using System.Numerics;

namespace Ostrel.LocalServices.Town;

internal sealed record Area(AreaKind Kind, Name? Name, Vector2[] Points, Vector2? LabelAt = null)
{
    public bool IsNatural => Kind is < AreaKind.Square or AreaKind.Dome;
}
