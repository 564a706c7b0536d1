/*
 * Holds the museum's interior; TownPlan loads it with the town but leaves its rooms unrounded.
 */
using System.Numerics;

namespace Ostrel.LocalServices.Town;

internal sealed record FloorPlan(Name Name, Place Entrance, Area[] Rooms, Vector2[][] Doors, Vector2[][] Exhibits);
