/*
 * Marks a named point of the town, in metres from its origin.
 */
using System.Numerics;

namespace Ostrel.LocalServices.Town;

internal sealed record Place(PlaceKind Kind, Name Name, Vector2 At);
