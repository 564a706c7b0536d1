/*
 * Builds one house as three pieces in a shared coordinate frame: a flat picture for the front, a
 * mesh for the body, and a mesh for what juts out over the street. PaintFront works from back to
 * front, so the order of its calls decides what covers what. Its chance comes from one seeded
 * sequence, so adding, dropping or moving a draw changes whatever is drawn by chance after it.
 * Painted and modelled parts meet only through matching numbers, such as the balcony door and its
 * slab, and have to be moved together.
 */
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Space;
using SkiaSharp;

namespace Ostrel.Platform.Ar;

/// <summary>A house of the street: a painted front, and a modelled body with roof, balcony and, over a shop, an awning.</summary>
internal sealed record House(string Plaster, string Shutters, int Storeys, string? Awning = null)
{
    public const float Width = 8;
    public const float Depth = 9;

    private const float GroundStorey = 3.5f;
    private const float Storey = 2.9f;
    private const string Trim = "#F4ECDC";
    private const string Iron = "#2F3640";

    /// <summary>
    /// The middles of the window columns. Open shutters reach 0.97 to either side, so the window at
    /// 1.5 begins at 0.53, just clear of the corner stones, which are at most 0.5 long.
    /// </summary>
    private static readonly float[] Bays = [1.5f, 4, 6.5f];
    private static readonly SKColor Stone = SKColor.Parse(Trim);

    /// <summary>
    /// Three storeys give 3.5 + 2 * 2.9 + 0.3 = 9.6. The extra 0.3 makes room for the shadow under
    /// the eaves above the top windows.
    /// </summary>
    public float Height => GroundStorey + (Storeys - 1) * Storey + 0.3f;

    public Texture PaintFront(int seed) => Sketch.Paint(Width, Height, pixelsPerUnit: 80, sketch =>
    {
        sketch.Rect(SKColor.Parse(Plaster), 0, 0, Width, Height);
        // Over a shop the stone stops at 0.8; otherwise it rises to 3.2, where the band from
        // PaintTrim covers its upper edge.
        sketch.Masonry(0xFFE6D9C0, 0, Width, Awning is null ? 3.2f : 0.8f, course: 0.4f, length: 0.8f);
        sketch.Weather(Width, Height);
        PaintTrim(sketch);
        PaintGroundStorey(sketch);
        for (var storey = 1; storey < Storeys; storey++)
        {
            foreach (var bay in Bays)
            {
                // The balcony door starts at 3.5 + 0.1 = 3.6, just above the slab's top at 3.57,
                // while the windows beside it start at 4.2. Comparing floats exactly works here
                // because both values come from the same array element.
                var opensOnBalcony = storey == 1 && bay == Bays[1];
                var floor = GroundStorey + (storey - 1) * Storey;
                PaintWindow(sketch, bay, floor + (opensOnBalcony ? 0.1f : 0.7f), opensOnBalcony ? 2.2f : 1.6f);
            }
        }
    }, seed);

    /// <summary>Everything but the front, which stands on z = 0 from x = 0 to the house's width and faces -z.</summary>
    public Mesh ModelBody() => new MeshBuilder()
        .Box(Plaster, Width, Height, Depth).At(Width / 2, Height / 2, Depth / 2 + 0.04f)
        .Box(Trim, Width + 0.3f, 0.22f, Depth + 0.6f).At(Width / 2, Height, Depth / 2)
        .Extrude("#C2603C", Width + 0.5f, (-5.1f, 0), (5.1f, 0), (5.1f, 0.1f), (0, 2.3f), (-5.1f, 0.1f))
        .Turn(0, 90, 0).At(Width / 2, Height + 0.11f, Depth / 2)
        .Box(Trim, 0.6f, 1.9f, 0.6f).At(1.4f, Height + 1.2f, 1.6f)
        .Box("#C2603C", 0.85f, 0.14f, 0.85f).At(1.4f, Height + 2.2f, 1.6f)
        .Build();

    public Mesh ModelDetails()
    {
        // The railing's nine bars, 0.29 apart, span 8 * 0.29 = 2.32, which is also the distance
        // between the two side rails, so the first and last bars stand at the corners.
        var details = new MeshBuilder()
            .Box(Trim, 2.4f, 0.14f, 0.8f).At(4, GroundStorey, -0.4f)
            .Box(Iron, 2.36f, 0.05f, 0.05f).At(4, GroundStorey + 0.95f, -0.76f)
            .Box(Iron, 0.05f, 0.05f, 0.76f).At(2.84f, GroundStorey + 0.95f, -0.38f).Repeat(2, 2.32f, 0, 0)
            .Box(Iron, 0.03f, 0.9f, 0.03f).At(2.84f, GroundStorey + 0.5f, -0.76f).Repeat(9, 0.29f, 0, 0)
            .Box("#8B8478", 0.09f, Height, 0.09f).At(0.06f, Height / 2, -0.06f);
        if (Awning is not null)
        {
            (float, float)[] profile = [(0, 3.2f), (1.4f, 2.6f), (1.4f, 2.4f), (0, 2.4f)];
            // Nine coloured stripes and eight pale ones, each 0.4 wide, alternate: a step of 0.8
            // leaves gaps that the second set fills from 1.2 on.
            details.Extrude(Awning, 0.4f, profile).Turn(0, 90, 0).At(0.8f, 0, 0).Repeat(9, 0.8f, 0, 0)
                .Extrude("#FBF6EA", 0.4f, profile).Turn(0, 90, 0).At(1.2f, 0, 0).Repeat(8, 0.8f, 0, 0);
        }

        return details.Build();
    }

    private void PaintTrim(Sketch sketch)
    {
        // Corner stones, long and short in turn, with a joint of 0.03 between rows. The top one
        // may run over the edge, where the canvas cuts it off: at a height of 9.6 the fifteenth
        // spans 9.28 to 9.67.
        for (var row = 0; 3.4f + row * 0.42f < Height; row++)
        {
            var length = row % 2 == 0 ? 0.5f : 0.32f;
            sketch.Rect(Stone, 0, 3.4f + row * 0.42f, length, 0.39f);
            sketch.Rect(Stone, Width - length, 3.4f + row * 0.42f, length, 0.39f);
        }

        sketch.Rect(Sketch.Shadow(0.22f), 0, 3.12f, Width, 0.1f);
        sketch.Rect(Stone, 0, 3.2f, Width, 0.2f);
        sketch.Gradient(0, 0, Width, 0.7f, Sketch.Shadow(0.25f), Sketch.Shadow(0));
        sketch.Rect(Sketch.Shadow(0.28f), 0, Height - 0.6f, Width, 0.6f);
    }

    private void PaintGroundStorey(Sketch sketch)
    {
        PaintDoor(sketch, Bays[1]);
        foreach (var bay in new[] { Bays[0], Bays[2] })
        {
            if (Awning is null)
            {
                PaintWindow(sketch, bay, 1.15f, 1.4f);
            }
            else
            {
                PaintShopWindow(sketch, bay);
            }
        }

        if (Awning is not null)
        {
            // Painted last so that the awning's shadow also darkens the door and shop windows. It
            // spans the awning's 0.6 to 7.4 at the top and slants to the right as it falls.
            sketch.Polygon(Sketch.Shadow(0.3f), (0.6f, 3.2f), (7.4f, 3.2f), (7.9f, 1.9f), (1.1f, 1.9f));
        }
    }

    private void PaintDoor(Sketch sketch, float middle)
    {
        sketch.Arch(Sketch.Shadow(0.2f), middle - 0.88f, 0, 1.82f, 2.9f);
        sketch.Arch(Stone, middle - 0.88f, 0, 1.76f, 2.93f);
        sketch.Arch(0xFF2E3440, middle - 0.68f, 0.12f, 1.36f, 2.6f);
        sketch.Arch(0xFF5F819B, middle - 0.56f, 1.2f, 1.12f, 1.42f);
        // Covers the glass up to 2.14, so that only a fanlight shows above the door; the leaves
        // painted next leave a dark gap of 0.02 between them.
        sketch.Rect(0xFF2E3440, middle - 0.68f, 0.12f, 1.36f, 2.02f);
        foreach (var left in new[] { middle - 0.63f, middle + 0.01f })
        {
            sketch.Rect(SKColor.Parse(Shutters), left, 0.14f, 0.62f, 1.94f);
            sketch.Rect(Sketch.Shadow(0.25f), left + 0.1f, 0.3f, 0.42f, 0.6f);
            sketch.Rect(Sketch.Shadow(0.25f), left + 0.1f, 1.1f, 0.42f, 0.84f);
        }

        sketch.Oval(0xFFE2B857, middle + 0.08f, 1.02f, 0.035f, 0.035f);
    }

    private void PaintShopWindow(Sketch sketch, float middle)
    {
        SKColor[] wares = [0xFFE8B04A, 0xFFD9694A, 0xFFF1E6CE, 0xFF7FA65A];
        sketch.Rect(SKColor.Parse(Shutters), middle - 0.95f, 0.75f, 1.9f, 2);
        sketch.Gradient(middle - 0.85f, 0.85f, 1.7f, 1.8f, 0xFF3B3634, 0xFF47627A);
        for (var i = 0; i < 14; i++)
        {
            // Seven wares to a shelf: number 9 falls in column 2 of the upper shelf, at 0.92 +
            // 0.55 = 1.47.
            var (x, shelf) = (middle - 0.76f + i % 7 * 0.225f, 0.92f + i / 7 * 0.55f);
            // The draw stays below 4, so the cast gives an index from 0 to 3.
            sketch.Rect(wares[(int)sketch.Between(0, 4)], x, shelf, 0.16f, sketch.Between(0.14f, 0.32f), 0.05f);
            sketch.Rect(0xFF9A7650, x - 0.06f, shelf - 0.04f, 0.28f, 0.04f);
        }

        sketch.Polygon(Sketch.Light(0.12f),
            (middle - 0.6f, 0.85f), (middle, 0.85f), (middle + 0.8f, 2.65f), (middle + 0.2f, 2.65f));
    }

    private void PaintWindow(Sketch sketch, float middle, float sill, float height)
    {
        sketch.Rect(Sketch.Shadow(0.22f), middle - 0.6f, sill - 0.26f, 1.34f, 0.16f);
        sketch.Rect(Stone, middle - 0.6f, sill - 0.1f, 1.2f, height + 0.24f);
        sketch.Rect(Stone, middle - 0.7f, sill - 0.13f, 1.4f, 0.11f);
        sketch.Rect(Sketch.Shadow(0.25f), middle - 0.66f, sill + height + 0.08f, 1.4f, 0.08f);
        sketch.Rect(Stone, middle - 0.72f, sill + height + 0.15f, 1.44f, 0.1f);
        // About 22 windows in 100 are shuttered. Their shutters move in to cover the opening, so
        // the panes are left out.
        var closed = sketch.Between(0, 1) < 0.22f;
        if (!closed)
        {
            PaintPanes(sketch, middle, sill, height);
        }

        PaintShutter(sketch, middle - (closed ? 0.47f : 0.97f), sill, height);
        PaintShutter(sketch, middle + (closed ? 0.01f : 0.51f), sill, height);
        // The height test keeps flower boxes off the balcony door, which is 2.2 high. For it and
        // for closed windows the second draw is not made at all.
        if (!closed && height < 2 && sketch.Between(0, 1) < 0.55f)
        {
            PaintFlowers(sketch, middle, sill);
        }
    }

    private static void PaintPanes(Sketch sketch, float middle, float sill, float height)
    {
        sketch.Gradient(middle - 0.47f, sill, 0.94f, height, 0xFF2B3846, 0xFF4E7391, 0xFF9CC4E0);
        sketch.Polygon(Sketch.Light(0.4f), (middle - 0.47f, sill), (middle - 0.36f, sill), (middle - 0.1f, sill + height),
            (middle - 0.47f, sill + height));
        sketch.Rect(Stone, middle - 0.03f, sill, 0.06f, height);
        sketch.Rect(Stone, middle - 0.47f, sill + height * 0.68f, 0.94f, 0.05f);
        sketch.Rect(Stone, middle - 0.47f, sill + height * 0.34f, 0.94f, 0.025f);
        sketch.Rect(Sketch.Shadow(0.45f), middle - 0.47f, sill + height - 0.14f, 0.94f, 0.14f);
        // Stops where the shadow along the top begins; overlapping, the two would darken the
        // corner twice.
        sketch.Rect(Sketch.Shadow(0.45f), middle - 0.47f, sill, 0.08f, height - 0.14f);
    }

    private void PaintShutter(Sketch sketch, float left, float bottom, float height)
    {
        sketch.Rect(Sketch.Shadow(0.3f), left + 0.04f, bottom - 0.05f, 0.46f, height);
        sketch.Rect(SKColor.Parse(Shutters), left, bottom, 0.46f, height);
        // Slats keep 0.1 from both ends; a shutter 1.6 high gets seventeen.
        for (var slat = 0.1f; slat < height - 0.1f; slat += 0.085f)
        {
            sketch.Rect(Sketch.Shadow(0.35f), left + 0.06f, bottom + slat, 0.34f, 0.03f);
        }
    }

    private static void PaintFlowers(Sketch sketch, float middle, float sill)
    {
        SKColor[] colors = [0xFF3F7A3A, 0xFF5C9A48, 0xFFE0405A, 0xFF4A8640, 0xFFF58AA8];
        sketch.Rect(0xFFB35A38, middle - 0.48f, sill - 0.04f, 0.96f, 0.17f);
        for (var i = 0; i < 60; i++)
        {
            // Three of the five colours are leaves, so 36 of the 60 dots are green. The lowest
            // overlap the box's rim, which ends 0.13 above the sill.
            var size = sketch.Between(0.03f, 0.06f);
            sketch.Oval(colors[i % 5], middle + sketch.Between(-0.48f, 0.48f), sill + sketch.Between(0.08f, 0.34f), size, size);
        }
    }
}
