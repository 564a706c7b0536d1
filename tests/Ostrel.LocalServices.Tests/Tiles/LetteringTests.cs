/*
 * Checks that a name keeps off an area given to KeepClear, by drawing the same name with and
 * without the pin's area and counting dark pixels. The run without the pin is the control: it must
 * ink that area, which proves that the name would stand there if nothing moved it.
 */
using System.Numerics;
using Ostrel.LocalServices.Tests.Town;
using Ostrel.LocalServices.Tiles;
using SkiaSharp;

namespace Ostrel.LocalServices.Tests.Tiles;

public sealed class LetteringTests
{
    private static readonly TextStyle Ink = new(26, SKColors.Black, SKColors.Transparent, Bold: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_name_is_never_written_where_a_pin_stands_and_moves_aside_when_it_would_be(bool isPinThere)
    {
        using var bitmap = new SKBitmap(600, 600);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        // Puts the drawing's origin at the bitmap's centre. Inked adds the same 300 to turn these
        // coordinates back into pixels, so the two must change together.
        canvas.Translate(300, 300);
        var lettering = new Lettering(new Pen(canvas, 1));
        var pin = new SKRect(-80, -191, 80, 9);
        if (isPinThere)
        {
            lettering.KeepClear([pin]);
        }

        lettering.At(new Vector2(0, 20), "Fish Market", Ink);
        canvas.Flush();

        var under = Inked(bitmap, pin);
        var all = Inked(bitmap, new SKRect(-300, -300, 300, 300));
        Assert.True(all > 100, "The name is written somewhere.");
        Assert.Equal(isPinThere, under == 0);
    }

    private static int Inked(SKBitmap bitmap, SKRect area)
    {
        var count = 0;
        for (var y = (int)area.Top + 300; y < (int)area.Bottom + 300; y++)
        {
            for (var x = (int)area.Left + 300; x < (int)area.Right + 300; x++)
            {
                count += bitmap.GetPixel(x, y).Red < 128 ? 1 : 0;
            }
        }

        return count;
    }
}
