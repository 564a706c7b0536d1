/*
 * Checks that a group drawn through CachedLook matches the same group drawn without it. One scene
 * is built, then changed step by step; after each change the group is captured with the cache on
 * and off and compared pixel by pixel. The changes add up, so their order matters to what later
 * rounds show.
 */
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using SkiaSharp;

namespace Ostrel.Platform.Tests.Ui.Drawing;

public sealed class CachedLookTests : StageTest
{
    private const char Marker = '\uE900';

    [Fact]
    public void A_cached_group_looks_as_it_would_drawn_directly_and_follows_every_change_within_it()
    {
        using var gl = new HeadlessGl();
        IconFont.Define(Marker, "MapMarker");
        var photo = new Texture(8, 8);
        photo.Fill(new Color(0, 0.6f, 0.2f));
        var (icon, picture) = (new Icon { Glyph = Marker, Color = new Color(1, 0.7f, 0) }, new Picture { Texture = photo, Radius = Picture.Round });
        var group = Group(UiRect.Create("Photo").With(picture), UiRect.Create("Icon").With(icon));
        var look = group.Add<CachedLook>();
        Stage.Add(UiRect.Create("Screen", group).With(new UiCanvas()));

        // The first entry changes nothing and tests the cache as first filled. The rest touch a
        // colour, the texture's pixels, a child's presence and the group's own scale.
        Action[] changes =
        [
            () => { },
            () => icon.Color = new Color(0.2f, 0.2f, 1),
            () => picture.Color = new Color(1, 0.5f, 0.5f),
            () =>
            {
                photo.Fill(new Color(1, 0.5f, 0.3f));
                photo.Apply();
            },
            () => group.Children[1].Active = false,
            () => group.Transform.LocalScale = new Vector3(1.5f),
        ];
        foreach (var change in changes)
        {
            change();
            AssertLooksAsDrawnDirectly(gl, look);
        }
    }

    /// <summary>
    /// Expects at least two parts, the photo first and the icon second, since each gets its own
    /// offsets by index.
    /// </summary>
    private static SceneObject Group(params SceneObject[] parts)
    {
        var group = UiRect.Create("Group", parts).With(new Picture { Color = new Color(0.15f, 0.1f, 0.4f), Radius = 40 });
        // With both anchors at zero, the offsets are plain positions in the parent, making the
        // group 240 wide and 300 high.
        group.Rect.AnchorMin = group.Rect.AnchorMax = Vector2.Zero;
        group.Rect.SetOffsets(new Vector2(300, 400), new Vector2(540, 700));
        parts[0].Rect.SetOffsets(new Vector2(20, 80), new Vector2(-20, -20));
        parts[1].Rect.SetOffsets(new Vector2(70, 10), new Vector2(-70, -170));
        return group;
    }

    private static void AssertLooksAsDrawnDirectly(HeadlessGl gl, CachedLook look)
    {
        // One step takes in the change. None falls between the two captures, so only the cache can
        // make them differ.
        Stage.Step();
        using var cached = gl.Renderer.Capture(540, 960);
        look.Enabled = false;
        using var direct = gl.Renderer.Capture(540, 960);
        // Switched on again so that the next change meets a cache already in use.
        look.Enabled = true;

        var (worst, coloured) = (0, 0);
        for (var y = 0; y < direct.Height; y++)
        {
            for (var x = 0; x < direct.Width; x++)
            {
                var (a, b) = (direct.GetPixel(x, y), cached.GetPixel(x, y));
                // Keeps the largest gap in any colour channel of any pixel, so a single stale spot
                // fails the test.
                worst = Math.Max(worst, Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))));
                coloured += a == SKColors.Black ? 0 : 1;
            }
        }

        // Two empty pictures would match perfectly; this makes sure that something was drawn.
        Assert.True(coloured > 1000, "The group was not drawn.");
        Assert.InRange(worst, 0, 3);
    }
}
