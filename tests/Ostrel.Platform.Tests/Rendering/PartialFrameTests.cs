using Ostrel.Platform.Animation;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;
using SkiaSharp;

namespace Ostrel.Platform.Tests.Space;

public sealed class PartialFrameTests : SpaceFixture
{
    private const int Width = Viewport.Width / 4;
    private const int Height = Viewport.Height / 4;
    private const int FramesCompared = 4;

    /// <summary>A code of the icon table that nothing else defines.</summary>
    private const char TabGlyph = '\uF8FF';

    private static readonly SKRectI Whole = new(0, 0, Width, Height);

    public static TheoryData<string> Motions =>
    [
        "a hovering object", "sparkles", "a spinner", "a caret", "a filling bar", "a film on a plane", "a film on a card",
        "a film on a plane and a filling bar", "objects far apart and a spinner", "a film on an opaque card",
        "a film on a plane and on an opaque card", "a hovering object on a thread, by a still line",
        "a label that changes in a column", "a card that turns over a hovering object",
        "a hovering object across an opaque card's edge", "a bar whose colour fades", "a spinner that shrinks and grows",
        "a hovering object with an outline", "a see-through ball that hovers near the eye",
        "a tab whose icon and label fade",
    ];

    /// <summary>
    /// Over the street, with a card, a spinner and a text field on the screen, one thing moves at a time, or a film
    /// plays on a plane in the street or on the card, alone or with the bar far from it, or objects at opposite corners
    /// float while the spinner turns, or the object hovers on a short line that follows it, by a line across the view
    /// that stands still though its mesh is made afresh each frame, or a label's text changes between one line and two,
    /// moving the bar below it in their column, or an opaque card with a badge turns about its upright axis over the
    /// object, which hovers behind it, or the object hovers across the lower edge of an opaque card, or the bar's
    /// colour fades or the spinner shrinks and grows, each asking for its own object alone, or the object hovers with
    /// an outline in a colour that lies between two of a pixel's steps, or a see-through ball hovers close to the eye,
    /// where the box round its outline on the screen is far smaller than the one round its bounds' corners, or a tab's
    /// icon and name fade together, asking for the tab alone. Each frame redraws only round what moved or changed its
    /// pixels into the picture kept from the frame before, each far part apart, and must look as the whole frame drawn
    /// afresh, with no trail left where the thing was.
    /// </summary>
    [Theory]
    [MemberData(nameof(Motions))]
    public void A_frame_that_redraws_only_what_moved_looks_as_the_whole_frame(string motion)
    {
        using var gl = new HeadlessGl();
        var ball = motion == "a see-through ball that hovers near the eye";
        var look = ball ? new MeshMaterial { Color = new Color(0.4f, 0.4f, 0.8f, 0.4f), Gloss = 0.7f } : null;
        var key = Stage.Add(Solid.Of("Key", ball ? Shapes.Sphere : Shapes.Cube, look).At(0.2f, -0.3f, ball ? 1.2f : 2.5f));
        key.Transform.LocalScale = new Vector3(ball ? 0.5f : 0.3f);
        if (motion == "a hovering object with an outline")
        {
            key.Add(new Outline { Color = new Color(0.9f, 0.35f, 0.2f), Width = 14 });
        }

        if (motion == "sparkles")
        {
            Stage.Add(new SceneObject("Sparkles").With(new Particles { Rate = 30, StartSpeed = 0.3f })).Transform.Position = new(-0.3f, 0.2f, 3);
        }

        var thread = motion == "a hovering object on a thread, by a still line" ? new Line { End = new(0.4f, 0.3f, 2.5f) } : null;
        if (thread is not null)
        {
            Stage.Add(new SceneObject("Thread").With(thread));
            Stage.Add(new SceneObject("Across").With(new Line { Start = new(-1, -1.5f, 3), End = new(1, 1.5f, 3), StartWidth = 0.05f }));
        }

        var count = motion == "a label that changes in a column" ? UiRect.Create("Count").Add<Label>() : null;
        if (count is not null)
        {
            var below = UiRect.Create("Below").With(new Picture { Color = new Color(0.8f, 0.3f, 0.2f) });
            ((UiRect)below.Transform).FixedHeight = 40;
            Stage.Add(UiRect.Create("List", Placed(UiRect.Create("Column", count, below).With(new ColumnLayout()), 120, 900, 960, 1300))
                .With(new UiCanvas()));
        }

        var turning = motion == "a card that turns over a hovering object" ? TurningCard() : null;
        var tab = motion == "a tab whose icon and label fade" ? Tab() : ((SceneObject, Icon, Label)?)null;
        var across = motion == "a hovering object across an opaque card's edge";
        key.Require<MeshRenderer>().CastsShadow = turning is null && !across;
        key.Transform.Position += across ? new Vector3(0, 0.9f, 0) : Vector3.Zero;
        var apart = motion == "objects far apart and a spinner";
        var other = apart ? Stage.Add(Solid.Of("Ball", Shapes.Cube).At(-0.6f, -0.9f, 2.5f)) : null;
        other?.Transform.LocalScale = new Vector3(0.2f);
        var (input, bar) = Screen(spins: motion == "a spinner" || apart);
        var film = new Texture(32, 18);
        if (motion.StartsWith("a film on a plane", StringComparison.Ordinal))
        {
            Stage.Add(Solid.Of("Film", Shapes.Quad, MeshMaterial.Picture(film)).At(-0.2f, 0.1f, 3).Scaled(0.8f, 0.45f, 1));
        }

        if (motion.EndsWith("a card", StringComparison.Ordinal))
        {
            Stage.Find("Card")!.With(Placed(UiRect.Create("Film").With(new Picture { Texture = film }), 40, 60, 360, 240));
        }

        // The view behind an opaque card is not drawn where only the film on it changed.
        if (motion.EndsWith("an opaque card", StringComparison.Ordinal))
        {
            Stage.Find("Card")!.Require<Picture>().Color = Color.White;
            Stage.Find("Card")!.With(Placed(UiRect.Create("Film").With(new Picture { Texture = film }), 40, 60, 360, 240));
        }

        // What moves behind an opaque card is drawn only round it.
        if (across)
        {
            Stage.Find("Card")!.Require<Picture>().Color = Color.White;
        }
        if (motion == "a caret")
        {
            input.Focus();
            Keyboard.Type("Анна");
        }

        using var kept = RenderTarget.Kept(gl.Renderer, Width, Height);
        gl.Renderer.DrawChanges(kept, Whole, Damage.Everything);
        var compared = 0;
        for (var frame = 0; frame < 10 * Clock.FramesPerSecond && compared < FramesCompared; frame++)
        {
            if (motion.StartsWith("a hovering object", StringComparison.Ordinal) || apart || ball || turning is not null)
            {
                key.Transform.Position += new Vector3(-0.03f, 0.01f, 0) * (apart ? 0.2f : 1);
                key.Transform.Rotate(0, 4, 0);
            }

            other?.Transform.Rotate(3, 0, 2);
            if (turning is not null)
            {
                using var confined = Redraw.Confine(turning);
                turning.Transform.LocalEulerAngles = Vector3.UnitY * 3 * (frame + 1);
            }

            thread?.Start = key.Transform.Position;
            count?.Text = frame % 2 == 0 ? $"Шаг {frame}" : $"Шаг {frame}: от ворот до башни, мимо рынка и старой аптеки";

            if (motion.EndsWith("a filling bar", StringComparison.Ordinal))
            {
                bar.Fill = frame % 20 / 20f;
            }

            // As a routine changes a look that shows only within its own object, asking for that object alone.
            if (motion == "a bar whose colour fades")
            {
                using var confined = Redraw.Confine(bar.Owner);
                bar.Color = Color.Lerp(bar.Color, Color.White, 0.2f);
            }

            if (tab is var (owner, icon, label))
            {
                using var confined = Redraw.Confine(owner);
                icon.Color = label.Color = Color.Lerp(icon.Color, new Color(0.9f, 0.7f, 0.1f), 0.2f);
            }

            if (motion == "a spinner that shrinks and grows")
            {
                var spinner = Stage.Find("Spinner")!;
                using var confined = Redraw.Confine(spinner);
                spinner.Transform.LocalScale = new Vector3(frame % 2 == 0 ? 0.5f : 0.8f, frame % 2 == 0 ? 0.5f : 0.8f, 1);
            }

            if (motion.StartsWith("a film", StringComparison.Ordinal))
            {
                ShowFrame(film, frame);
            }

            Stage.Step();
            var damage = Redraw.TakeDamage();
            var pixelsBefore = gl.Renderer.PixelsDrawn;
            var drawn = gl.Renderer.DrawChanges(kept, Whole, damage);
            // A thing's first frame after a whole one is whole too, since where it was drawn is not known.
            if (drawn == Whole || drawn.IsEmpty)
                continue;

            using var partial = kept.ReadPixels();
            using var afresh = gl.Renderer.Capture(Width, Height);
            Assert.Equal((motion, frame, 0), (motion, frame, WorstDifference(partial, afresh)));
            var pixels = gl.Renderer.PixelsDrawn - pixelsBefore;
            Assert.True(pixels < Width * Height / 2, $"{motion} redrew {pixels} pixels within {drawn} in frame {frame}.");

            // Neither the card's middle nor the object that it hides is drawn again, only round its edges and its badge.
            Assert.True(turning is null || pixels < Width * Height / 4, $"{motion} redrew {pixels} pixels within {drawn} in frame {frame}.");

            // A ball near the eye is drawn within the box round its outline on the screen, not round its bounds' corners.
            Assert.True(!ball || pixels < Width * Height / 4, $"{motion} redrew {pixels} pixels within {drawn} in frame {frame}.");

            // Things far apart are drawn apart, not as the box round them.
            Assert.True(!apart || pixels < drawn.Width * drawn.Height * 3 / 4, $"{motion} redrew {pixels} pixels within {drawn}.");
            compared++;
        }

        Assert.Equal((motion, FramesCompared), (motion, compared));
    }

    /// <summary>
    /// A recording keeps its picture of the street and redraws only round the film on a plane, or round a moving object,
    /// and reads back only those pixels; each capture must look as the whole view captured afresh, without the interface
    /// that the window draws over it.
    /// </summary>
    [Theory]
    [InlineData("a film on a plane")]
    [InlineData("a hovering object")]
    public void A_capture_that_redraws_only_what_changed_looks_as_the_whole_capture(string motion)
    {
        using var gl = new HeadlessGl();
        var key = Stage.Add(Solid.Of("Key", Shapes.Cube).At(0.2f, -0.3f, 2.5f));
        key.Transform.LocalScale = new Vector3(0.3f);
        var film = new Texture(32, 18);
        Stage.Add(Solid.Of("Film", Shapes.Quad, MeshMaterial.Picture(film)).At(-0.2f, 0.1f, 3).Scaled(0.8f, 0.45f, 1));
        Screen(spins: true);
        var view = new Texture(Width, Height);
        var compared = 0;
        for (var frame = 0; frame < 10 * Clock.FramesPerSecond && compared < FramesCompared; frame++)
        {
            if (motion == "a hovering object")
            {
                key.Transform.Position += new Vector3(-0.03f, 0.01f, 0);
            }
            else
            {
                ShowFrame(film, frame);
            }

            Stage.Step();
            Redraw.TakeDamage();
            var read = gl.Renderer.CaptureChanges(view);
            if (read == Whole || read.IsEmpty)
                continue;

            using var afresh = gl.Renderer.Capture(Width, Height, withInterface: false);
            using var kept = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            view.Bytes.CopyTo(kept.GetPixelSpan());
            Assert.Equal((motion, frame, 0), (motion, frame, WorstDifference(kept, afresh)));
            Assert.True(read.Width * read.Height < Width * Height / 2, $"{motion} read {read} in frame {frame}.");
            compared++;
        }

        Assert.Equal((motion, FramesCompared), (motion, compared));
    }

    /// <summary>
    /// Under a screen that is opaque from edge to edge, the sparkles in the view behind it change no pixel, so no frame is
    /// drawn; once the screen goes, or moves aside, the view is drawn whole again and then looks as the
    /// whole frame drawn afresh.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Sparkles_under_an_opaque_screen_draw_no_frame_until_it_goes_or_moves_aside(bool movesAside)
    {
        using var gl = new HeadlessGl();
        Stage.Add(new SceneObject("Sparkles").With(new Particles { Rate = 30, StartSpeed = 0.3f })).Transform.Position = new(-0.3f, 0.2f, 3);
        var cover = Stage.Add(Placed(UiRect.Create("Cover").With(new Picture { Color = Color.White }), 0, 0, Viewport.Width, Viewport.Height)
            .With(new UiCanvas()));
        using var kept = RenderTarget.Kept(gl.Renderer, Width, Height);
        gl.Renderer.DrawChanges(kept, Whole, Damage.Everything);
        Stage.Step();
        gl.Renderer.DrawChanges(kept, Whole, Redraw.TakeDamage());
        for (var frame = 0; frame < Clock.FramesPerSecond; frame++)
        {
            Stage.Step();
            Assert.Equal((frame, SKRectI.Empty), (frame, gl.Renderer.DrawChanges(kept, Whole, Redraw.TakeDamage())));
        }

        if (movesAside)
        {
            // As an animation moves it, asking only for its own part of the screen.
            using var confined = Redraw.Confine(cover);
            cover.Rect.AnchoredPosition += new Vector2(Viewport.Width / 4f, 0);
        }
        else
        {
            cover.Active = false;
        }

        Stage.Step();
        Assert.Equal(Whole, gl.Renderer.DrawChanges(kept, Whole, Redraw.TakeDamage()));

        // The street behind is drawn sharper over a few frames, as wherever it first shows.
        for (var frame = 0; frame < Clock.FramesPerSecond / 4; frame++)
        {
            Stage.Step();
            gl.Renderer.DrawChanges(kept, Whole, Redraw.TakeDamage());
        }

        using var shown = kept.ReadPixels();
        using var afresh = gl.Renderer.Capture(Width, Height);
        Assert.Equal(0, WorstDifference(shown, afresh));
    }

    /// <summary>A card with a shadow and a bar, a spinner that turns while <paramref name="spins"/>, and a text field.</summary>
    private static (TextInput Input, Picture Bar) Screen(bool spins)
    {
        var bar = new Picture { Color = new Color(0.3f, 0.2f, 0.8f), Radius = 12, Fill = 0.5f };
        var track = Placed(UiRect.Create("Bar").With(bar), 120, 1440, 960, 1470);
        var card = Placed(UiRect.Create("Card").With(new Picture { Color = new Color(1, 1, 1, 0.9f), Radius = 40, Shadow = 24 }), 60, 1400, 1020, 1800);
        var arc = UiRect.Create("Arc").With(new Picture { Color = new Color(0.9f, 0.7f, 0.1f), Radius = Picture.Round, FillKind = FillKind.Radial, Fill = 0.3f });
        var spinner = Placed(UiRect.Create("Spinner", arc), 480, 1500, 600, 1620);
        if (spins)
        {
            spinner.Add(new Animator
            {
                Machine = new StateMachine().State("Turn", Clip.Of(0.9f, loops: true).Tween("Arc", Channel.RotationZ, 360, 0, Ease.Linear)),
            });
        }

        var value = UiRect.Create("Value").Add<Label>();
        value.Color = new Color(0.1f, 0.1f, 0.3f);
        var input = UiRect.Create("Input", value).Add(new TextInput { Value = value, Kind = InputKind.Standard });
        Placed(input, 120, 200, 960, 340).Add(new Picture { Color = Color.White, Radius = 24 });
        Stage.Add(UiRect.Create("Screen", card, track, spinner, input).With(new UiCanvas()));
        return (input, bar);
    }

    /// <summary>A tab of a bar over the card: an icon above its name, which fade together within the tab.</summary>
    private static (SceneObject Tab, Icon Icon, Label Label) Tab()
    {
        IconFont.Define(TabGlyph, "Star");
        var icon = new Icon { Glyph = TabGlyph, Color = new Color(0.3f, 0.3f, 0.5f) };
        var label = new Label { Text = "Tab", FontSize = 36, Color = icon.Color };
        var tab = Placed(UiRect.Create("Tab",
            Placed(UiRect.Create("Glyph").With(icon), 30, 70, 90, 130), Placed(UiRect.Create("Name").With(label), 0, 10, 120, 60)),
            700, 1480, 820, 1620);
        Stage.Add(UiRect.Create("Tabs", tab).With(new UiCanvas()));
        return (tab, icon, label);
    }

    /// <summary>An opaque card with a shadow over the middle of the screen, and a round badge at its top.</summary>
    private static SceneObject TurningCard()
    {
        var badge = Placed(UiRect.Create("Badge").With(new Picture { Color = new Color(0.4f, 0.3f, 0.9f), Radius = Picture.Round }), 380, 740, 500, 860);
        var card = Placed(UiRect.Create("Turning", badge).With(new Picture { Color = Color.White, Radius = 40, Shadow = 24 }), 100, 500, 980, 1380);
        Stage.Add(UiRect.Create("Over", card).With(new UiCanvas()));
        return card;
    }

    /// <summary>A frame of a film: a bright stripe that moves across a dark picture, as a decoder writes it in place.</summary>
    private static void ShowFrame(Texture film, int frame)
    {
        film.Fill(new Color(0.1f, 0.2f, 0.3f));
        for (var y = 0; y < film.Height; y++)
        {
            film.SetPixel(frame % film.Width, y, new Color(1, 0.9f, 0.2f));
        }

        film.Apply();
    }

    private static SceneObject Placed(SceneObject item, float left, float bottom, float right, float top)
    {
        var rect = (UiRect)item.Transform;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.SetOffsets(new Vector2(left, bottom), new Vector2(right, top));
        return item;
    }

    private static int WorstDifference(SKBitmap first, SKBitmap second)
    {
        var worst = 0;
        for (var y = 0; y < first.Height; y++)
        {
            for (var x = 0; x < first.Width; x++)
            {
                var (a, b) = (first.GetPixel(x, y), second.GetPixel(x, y));
                worst = Math.Max(worst, Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))));
            }
        }

        return worst;
    }
}
