/*
 * Holds one tree's position, radius and shade as an immutable value.
 */
using System.Numerics;

namespace Ostrel.LocalServices.Tiles;

internal sealed record Tree(Vector2 At, float Radius, int Shade);
