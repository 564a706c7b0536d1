using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Platform.Tests;

public sealed class RadialFillTests : StageTest
{
    private static readonly Color Ink = new(0.9f, 0.6f, 0.1f);

    /// <summary>The share filled, and whether the picture is a disc, a ring or a photo; the octants that must show are 1.</summary>
    public static TheoryData<float, string, string> Fills => new()
    {
        { 0.25f, "disc", "11000000" },
        { 0.5f, "ring", "11110000" },
        { 0.8f, "photo", "11111100" },
        { 0.05f, "disc", "00000000" },
        { 1, "ring", "11111111" },
    };

    /// <summary>A clockwise fill from the top shows the octants that it has passed, and nothing of the others.</summary>
    [Theory]
    [MemberData(nameof(Fills))]
    public void A_radial_fill_grows_clockwise_from_the_top(float fill, string kind, string octants)
    {
        using var gl = new HeadlessGl();
        var picture = new Picture { Color = Ink, Radius = Picture.Round, FillKind = FillKind.Radial, Fill = fill };
        if (kind == "ring")
        {
            picture.Border = 120;
        }

        if (kind == "photo")
        {
            (picture.Texture, picture.Color) = (new Texture(8, 8), Color.White);
            picture.Texture.Fill(Ink);
            picture.Texture.Apply();
        }

        var disc = UiRect.Create("Disc").With(picture);
        disc.Rect.AnchorMin = disc.Rect.AnchorMax = Vector2.Zero;
        disc.Rect.SetOffsets(new Vector2(240, 660), new Vector2(840, 1260));
        Stage.Add(UiRect.Create("Screen", disc).With(new UiCanvas()));
        Stage.Step();
        using var frame = gl.Renderer.Capture(540, 960);

        // Half way out on each octant's middle, clockwise from the top; the centre is at (270, 480) and the rim 150 away.
        var seen = string.Concat(Enumerable.Range(0, 8).Select(octant =>
        {
            var angle = (octant + 0.5f) * MathF.PI / 4;
            var pixel = frame.GetPixel(270 + (int)(120 * MathF.Sin(angle)), 480 - (int)(120 * MathF.Cos(angle)));
            return Math.Abs(pixel.Red - 230) < 12 && Math.Abs(pixel.Green - 153) < 12 ? '1' : '0';
        }));
        Assert.Equal((kind, fill, octants), (kind, fill, seen));
    }
}
