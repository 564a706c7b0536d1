/*
 * Draws a stroke through three samples on a blank square texture, then compares each pixel with
 * its distance from the ideal line. A pixel that is painted too far out or left bare too far in is
 * listed with its position, so a failure shows where the band is wrong.
 */
using System.Numerics;
using Ostrel.App.Games;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Space;

namespace Ostrel.App.Tests.Games.Wall;

public sealed class BrushTests
{
    private const int Side = 128;

    [Fact]
    public void A_stroke_paints_a_band_as_wide_as_the_brush_without_gaps_between_its_samples()
    {
        var picture = new Texture(Side, Side);
        var brush = Solid.Of("Surface", Shapes.Quad, MeshMaterial.Picture(picture)).Add<PaintOnObject>();
        Vector2[] samples = [new(20, 30), new(90, 40), new(100, 100)];

        // Samples are written in pixels; dividing by the side gives the 0 to 1 coordinates that
        // the brush takes.
        foreach (var sample in samples)
            brush.DrawInObject(sample / Side);

        var paint = Texture.Pack(brush.brushColor);
        var wrong = new List<string>();
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var distance = DistanceToStroke(new Vector2(x, y), samples);
                var painted = picture.Row(y)[x] == paint;
                // Within 1.5 pixels of the band's edge either result passes, which leaves room for
                // rounding.
                if (painted ? distance > brush.brushSize + 1.5f : distance < brush.brushSize - 1.5f)
                    wrong.Add($"({x}, {y}) at {distance:0.0} is {(painted ? "" : "not ")}painted");
            }
        }

        Assert.Empty(wrong);
    }

    /// <summary>
    /// Pairing the samples with themselves shifted by one turns three points into two segments; the
    /// nearer one counts.
    /// </summary>
    private static float DistanceToStroke(Vector2 point, Vector2[] samples) =>
        samples.Zip(samples[1..]).Min(segment => DistanceToSegment(point, segment.First, segment.Second));

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        // The clamp measures a point beyond an end from that end. For (20, 20) and the segment
        // (20, 30) to (90, 40) the quotient is negative, becomes 0, and the distance is 10. The
        // two ends must differ, or the division is by zero.
        var along = Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1);
        return Vector2.Distance(point, from + along * (to - from));
    }
}
