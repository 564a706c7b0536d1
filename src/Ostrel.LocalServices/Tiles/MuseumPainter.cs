/*
 * Draws the plan from the back forwards: a pale rim, floors, walls, doors, exhibits and an arrow
 * at the entrance, then the names. Paint runs the whole and ends with WriteNames, which uses a
 * Lettering of its own, where the museum's name goes first and so has first claim to the room.
 */
using System.Numerics;
using Ostrel.LocalServices.Town;
using SkiaSharp;

namespace Ostrel.LocalServices.Tiles;

/// <summary>Paints the museum's floor plan at one scale.</summary>
internal sealed class MuseumPainter(FloorPlan plan, Pen pen)
{
    public static readonly SKColor Ground = 0xFFE4E6F1;

    private const float RoomNameScale = 4;

    private static readonly SKColor Wall = 0xFF35307A;
    private static readonly SKColor[] Floors = [0xFFFBEBCB, 0xFFDFEFD6, 0xFFD3E9F5, 0xFFFCF8F0];
    private static readonly SKColor ServiceFloor = 0xFFF1ECF6;

    public void Paint(bool russian)
    {
        // Strokes 9 m wide go under all the floors, which hide their inner halves, so only a rim
        // of 4.5 m round the building is left.
        foreach (var room in plan.Rooms)
        {
            pen.Stroke(room.Points, 0xFFD5D8E8, 9, close: true);
        }

        foreach (var (index, room) in plan.Rooms.Index())
        {
            pen.Fill(room.Points, room.Kind == AreaKind.Hall ? Floors[index % Floors.Length] : ServiceFloor);
        }

        Array.ForEach(plan.Rooms, room => pen.Stroke(room.Points, Wall, 1.1f, close: true));
        // Wider than the wall's 1.1 m and in a floor colour, so a door opens the wall.
        Array.ForEach(plan.Doors, door => pen.Stroke(door, Floors[^1], 1.5f));
        Array.ForEach(plan.Exhibits, exhibit => pen.Stroke(exhibit, 0xFFD9B25F, 2.2f));
        var entrance = plan.Entrance.At;
        pen.Fill([entrance + new Vector2(0, -2), entrance + new Vector2(3, -6), entrance + new Vector2(-3, -6)], Wall);
        WriteNames(russian);
    }

    private void WriteNames(bool russian)
    {
        var lettering = new Lettering(pen);
        var corners = plan.Rooms.SelectMany(room => room.Points).ToArray();
        var top = new Vector2(plan.Entrance.At.X, corners.Max(corner => corner.Y) + 5 + 170 * pen.Pixel);
        lettering.At(top, plan.Name.In(russian), new(48, Wall, SKColors.Transparent, Bold: true));
        if (pen.Scale < RoomNameScale)
        {
            return;
        }

        // This gives 24 pixels at scale 4, and 32 from a scale of about 5.3.
        var style = new TextStyle(Math.Min(32, pen.Scale * 6), Wall, SKColors.Transparent, Bold: true);
        lettering.At(plan.Entrance.At - Vector2.UnitY * (7 + 20 * pen.Pixel), plan.Entrance.Name.In(russian), style);
        foreach (var room in plan.Rooms)
        {
            // Below the middle, where a pin may stand.
            var centre = room.Points.Aggregate(Vector2.Add) / room.Points.Length;
            // A room without a name passes empty text, which draws nothing.
            lettering.At(centre - Vector2.UnitY * 7, room.Name?.In(russian) ?? "", style);
        }
    }
}
