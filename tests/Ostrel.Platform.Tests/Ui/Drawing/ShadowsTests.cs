/*
 * Checks that the shadow under an opaque card can skip the hidden middle without any visible
 * change. For each placing, Draw renders three pictures: the cut shadow alone, and the card over
 * the whole and over the cut shadow. The two with the card must agree in every byte, and the lone
 * shadow must be transparent wherever IsWellInside holds.
 */
using Ostrel.Platform.Ui;
using SkiaSharp;

namespace Ostrel.Platform.Tests.Ui.Drawing;

public sealed class ShadowsTests
{
    private const int Side = 400;
    private const float Radius = 36;
    private const float Spread = 24;

    private static readonly SKRect Card = new(60, 50, 340, 330);

    /// <summary>
    /// Narrowed, x becomes 0.4x + 120, so the card spans 144 to 256. Mirrored, it becomes -0.7x +
    /// 340, so the edges at 60 and 340 land on 298 and 102.
    /// </summary>
    public static TheoryData<string, SKMatrix> Placings => new()
    {
        { "upright", SKMatrix.Identity },
        { "narrowed, as a card half turned", new SKMatrix(0.4f, 0, 120, 0, 1, 0, 0, 0, 1) },
        { "mirrored, as a card turned past its edge", new SKMatrix(-0.7f, 0, 340, 0, 1, 0, 0, 0, 1) },
        { "turned about its middle and shrunk", SKMatrix.CreateRotationDegrees(20, 200, 200).PreConcat(SKMatrix.CreateScale(0.8f, 0.8f, 200, 200)) },
    };

    /// <summary>
    /// The shadow of an opaque card is not drawn where the card will cover it whole, but for a few pixels in from its
    /// edges, and the card drawn over it looks as over its whole shadow.
    /// </summary>
    [Theory]
    [MemberData(nameof(Placings))]
    public void An_opaque_cards_shadow_leaves_its_inside_undrawn_and_the_card_looks_as_over_its_whole_shadow(
        string placing, SKMatrix matrix)
    {
        using var shadowAlone = Draw(matrix, isCovered: true, withCard: false);
        using var overWhole = Draw(matrix, isCovered: false, withCard: true);
        using var overCut = Draw(matrix, isCovered: true, withCard: true);

        var (whole, cut) = (overWhole.Bytes, overCut.Bytes);
        // The placing is part of both tuples only so that a failure names the case.
        Assert.Equal((placing, 0), (placing, whole.Where((value, i) => value != cut[i]).Count()));
        // Dividing by the scale turns 12 pixels into card units. For a turned card this is just a
        // bounding box that also holds pixels outside the card, so each one is tested again below.
        var inside = matrix.MapRect(SKRect.Inflate(Card, -12 / Scale(matrix), -12 / Scale(matrix)));
        var (centre, painted) = (new SKPointI((int)inside.MidX, (int)inside.MidY), 0);
        for (var y = (int)inside.Top; y < inside.Bottom; y++)
        {
            for (var x = (int)inside.Left; x < inside.Right; x++)
            {
                var point = new SKPoint(x + 0.5f, y + 0.5f);
                if (IsWellInside(matrix, point) && shadowAlone.GetPixel(x, y).Alpha > 0)
                    painted++;
            }
        }

        Assert.Equal((placing, 0), (placing, painted));
        // Read on its own, so the test still proves a hole if the loop finds no pixel that
        // qualifies.
        Assert.Equal(0, shadowAlone.GetPixel(centre.X, centre.Y).Alpha);
    }

    /// <summary>
    /// The shorter of the lengths that the card's unit steps along x and y have on the picture. For
    /// the narrowed card that is 0.4, so 12 pixels become 30 units, enough along either axis.
    /// </summary>
    private static float Scale(SKMatrix matrix) =>
        MathF.Min(new Vector2(matrix.ScaleX, matrix.SkewY).Length(), new Vector2(matrix.SkewX, matrix.ScaleY).Length());

    /// <summary>
    /// Whether a pixel's centre lies in the card, twelve pixels or more from each edge, and clear of the shadow's corners,
    /// which are drawn whole.
    /// </summary>
    private static bool IsWellInside(SKMatrix matrix, SKPoint point)
    {
        Assert.True(matrix.TryInvert(out var back));
        // Maps the pixel back into the card's own space, where its edges are upright whatever the
        // placing.
        var local = back.MapPoint(point);
        var margin = 12 / Scale(matrix);
        // Comes to 36 + 72 + 8 = 116, so a corner's square ends at x 176 or 224. A point has to
        // clear the corners along one axis only, as the strips between them are cut too.
        var corner = Radius + 3 * Spread + Spread / 3;
        return SKRect.Inflate(Card, -margin, -margin).Contains(local)
            && (local.X > Card.Left + corner && local.X < Card.Right - corner
                || local.Y > Card.Top + corner && local.Y < Card.Bottom - corner);
    }

    private static SKBitmap Draw(SKMatrix matrix, bool isCovered, bool withCard)
    {
        var picture = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(picture);
        // Starts fully transparent, so any alpha in the picture without the card comes from the
        // shadow.
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(matrix);
        Shadows.Draw(canvas, Card, Radius, Spread, 1, isCovered);
        if (withCard)
        {
            using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
            canvas.DrawRoundRect(Card, Radius, Radius, white);
        }

        return picture;
    }
}
