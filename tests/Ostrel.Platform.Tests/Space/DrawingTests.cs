/*
 * Checks what the 3D view draws by running the session for a short simulated time, capturing a
 * frame and comparing pixels. The tests put solids, pictures or particles on the stage and let
 * PixelAt translate a point in space into a pixel of a reduced capture. Others compare entire
 * captures, count the street views painted, or decode the camera feed. Tests that capture or film
 * open a HeadlessGl first, and the fixture supplies the session and clears the stage afterwards.
 */
using System.Runtime.CompilerServices;
using Ostrel.Platform.Ar;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using SkiaSharp;

namespace Ostrel.Platform.Tests.Space;

public sealed class DrawingTests : SpaceFixture
{
    /// <summary>
    /// Divides both the capture's size and the screen coordinates looked up in it; the two must
    /// stay equal or PixelAt reads the wrong place.
    /// </summary>
    private const int Reduction = 4;

    [Fact]
    public void A_picture_shows_upright_follows_its_pixels_and_can_be_made_invisible()
    {
        using var gl = new HeadlessGl();
        var (top, bottom) = (new Vector3(0, 0.45f, 3), new Vector3(0, -0.45f, 3));
        // Taken before the screen is added, so it holds the bare street that must show again once
        // the picture is invisible.
        var street = PixelAt(top);
        var picture = new Texture(64, 64);
        picture.Fill(Color.Black);
        // Rows are 64 pixels long, so this whitens the first 32 of 64 rows. White must then show
        // at the top, which fixes the first row as the upper one.
        picture.Pixels[..(64 * 32)].Fill(Texture.Pack(Color.White));
        var screen = Stage.Add(Solid.Of("Screen", Shapes.Quad, new MeshMaterial { Lit = false, Texture = picture }).At(0, 0, 3));
        Assert.Equal((SKColors.White, SKColors.Black), (PixelAt(top), PixelAt(bottom)));

        picture.Fill(new Color(1, 0, 0));
        picture.Apply();
        Assert.Equal(SKColors.Red, PixelAt(top));

        screen.Require<MeshRenderer>().Material.SetFloat("_NonTransparent", 0);
        // The exact street colour must return, so nothing of the red picture may be blended in.
        Assert.Equal(street, PixelAt(top));
    }

    [Fact]
    public void A_solid_held_up_throws_its_shadow_beneath_it_and_can_be_outlined()
    {
        using var gl = new HeadlessGl();
        var sun = ((IBackdrop)Session).Daylight.Sun;
        // Horizontal offset towards the sun for each unit of height. Subtracting it times a height
        // gives the spot where something that high throws its shadow on the ground.
        var slant = new Vector3(sun.X, 0, sun.Z) / sun.Y;
        const float Radius = 0.5f;

        // Beneath the ball and beside it, the way the light falls; not where the ball's middle would throw it from eye height.
        var shaded = new Vector3(0, -Visitor.EyeHeight, 4) - slant * Radius;
        var far = new Vector3(0, -Visitor.EyeHeight, 4) - slant * Visitor.EyeHeight;
        // Both spots are read before the ball exists, as baselines for the darkening and for the
        // place that must stay unchanged.
        var (sunny, farSunny) = (PixelAt(shaded), PixelAt(far));

        Stage.Add(Solid.Of("Ball", Shapes.Sphere).At(0, 0, 4).With(new Outline { Color = new Color(1, 0, 0), Width = 30 }));

        // The shadow dims the ground without blackening it: a red of 200 must fall to between 130
        // and 170.
        Assert.InRange(PixelAt(shaded).Red, sunny.Red * 0.65, sunny.Red * 0.85);
        Assert.Equal(farSunny, PixelAt(far));
        // A point 0.54 from the middle is outside the ball's radius of 0.5, so red there can only
        // be the outline; the middle must not be red.
        Assert.Equal(SKColors.Red, PixelAt(new Vector3(0.54f, 0, 4)));
        Assert.NotEqual(SKColors.Red, PixelAt(new Vector3(0, 0, 4)));
    }

    [Fact]
    public void The_sign_is_read_from_the_cameras_pixels_only_while_it_is_in_view()
    {
        // The Cyrillic path and the query signs must survive encoding, filming and decoding
        // unchanged.
        const string Link = "https://example.org/тур?tour=1&location=2";
        using var gl = new HeadlessGl();
        var feed = new CameraFeed();
        Street.Sign = QrCode.Encode(Link);
        Assert.Null(QrCode.Decode(feed.Texture));

        feed.Start();
        Stage.Step();
        // Decoded before the visitor turns, because the next step films a different view into the
        // feed's texture.
        var ahead = QrCode.Decode(feed.Texture);
        Visitor.Look(60, 0);
        Stage.Step();
        feed.Stop();

        Assert.Equal((Link, null), (ahead, QrCode.Decode(feed.Texture)));
    }

    [Fact]
    public void The_street_lets_its_pictures_go_in_a_scene_that_does_not_film_it_and_looks_the_same_after()
    {
        using var gl = new HeadlessGl();
        Stage.Register("Street", () => [ArSession.CreateOrigin()]);
        Stage.Register("Elsewhere", () => [new SceneObject("Nothing")]);
        Stage.Load("Street");
        Pass(0.5f);
        var before = Renderer.Current!.Capture(Viewport.Width / Reduction, Viewport.Height / Reduction).Bytes;
        // Only a weak reference is kept, since a strong one would itself keep the picture alive
        // through the collection below.
        var sky = StreetPicture();

        Stage.Load("Elsewhere");
        Pass(0.2f);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection reclaims what became free only when the finalizers of the first
        // had run.
        GC.Collect();
        Assert.False(sky.IsAlive);
        Stage.Load("Street");
        Pass(0.5f);

        // The same half second passes after each load, so the two captures can be compared byte
        // for byte.
        Assert.Equal(before, Renderer.Current!.Capture(Viewport.Width / Reduction, Viewport.Height / Reduction).Bytes);
    }

    [Theory]
    [InlineData(East, 0)]
    [InlineData(10, 70)]
    [InlineData(225, -70)]
    public void The_street_looks_the_same_while_the_camera_turns_as_once_it_stands_still(float heading, float pitch)
    {
        using var gl = new HeadlessGl();
        Visitor.Face(heading, pitch);
        Pass(0.2f);
        using var still = Renderer.Current!.Capture(withInterface: false);

        // Every frame turns, and a capture each frame films the street rather than taking its time over a picture. By the
        // end, all the views round the spot are drawn.
        for (var frame = 0; frame < 30; frame++)
        {
            // Swings between 20 degrees to either side, so for a heading of 90 the frames face
            // 110, 70, 110 and so on, and no two in a row agree.
            Visitor.Face(heading + (frame % 2 == 0 ? 20 : -20), pitch);
            Stage.Step();
            Renderer.Current.Capture(withInterface: false).Dispose();
        }

        // The last frame faced 20 degrees lower, so this too is a turn, and no step follows before
        // the capture.
        Visitor.Face(heading, pitch);
        using var turning = Renderer.Current.Capture(withInterface: false);

        var (a, b) = (still.Bytes, turning.Bytes);
        // Skips each fourth byte, the alpha, and compares colour channels only. The mean catches
        // an overall shift, while the count below allows fewer than one channel in a hundred to be
        // off by more than 48.
        var differences = Enumerable.Range(0, a.Length).Where(i => i % 4 != 3).Select(i => Math.Abs(a[i] - b[i])).ToList();
        Assert.True(differences.Average() < 3, $"Off by {differences.Average():0.##} on average.");
        Assert.True(differences.Count(difference => difference > 48) < differences.Count / 100,
            $"{differences.Count(difference => difference > 48)} channels off by much.");
    }

    /// <summary>
    /// A visitor who points the phone at one thing after another, holding it still between, turns for a frame at a time:
    /// the views all round pay only once the camera goes on turning.
    /// </summary>
    [Fact]
    public void Only_a_camera_that_goes_on_turning_draws_the_views_round_its_spot()
    {
        using var gl = new HeadlessGl();
        var painter = Renderer.Current!.Space;
        for (var aim = 0; aim < 4; aim++)
        {
            // Aims at 90, 105, 120 and 135 degrees, each held for three frames, so at most the
            // first frame of an aim turns.
            var heading = East + (15 * aim);
            for (var frame = 0; frame < 3; frame++)
            {
                Filmed(heading);
            }
        }

        Assert.Equal(0, painter.SurroundQuarters);

        for (var frame = 0; frame < 30; frame++)
        {
            Filmed(East + (frame % 2 == 0 ? 20 : -20));
        }

        Assert.Equal(24, painter.SurroundQuarters);

        static void Filmed(float heading)
        {
            Visitor.Face(heading, 0);
            Stage.Step();
            Renderer.Current!.Capture(withInterface: false).Dispose();
        }
    }

    [Fact]
    public void A_burst_of_particles_dies_out_and_a_loop_goes_on_until_stopped()
    {
        var burst = Stage.Add(new SceneObject("Burst")).Add(new Particles { Rate = 0, Burst = 30, Looping = false });
        // Ten particles a second that live one second settle at about ten alive; the range of 9 to
        // 11 below leaves room for one being born or dying.
        var loop = Stage.Add(new SceneObject("Loop")).Add(new Particles { Rate = 10, Lifetime = 1 });
        Pass(0.5f);
        Assert.Equal(30, burst.Count);

        Pass(2);
        Assert.Equal(0, burst.Count);
        Assert.InRange(loop.Count, 9, 11);

        loop.Stop();
        // At four times the speed, 0.3 seconds simulate 1.2, longer than the one-second lifetime,
        // so particles born just before the stop are gone too.
        loop.SimulationSpeed = 4;
        Pass(0.3f);
        Assert.Equal(0, loop.Count);
    }

    /// <summary>
    /// Lets 0.2 seconds pass first so that recent changes are drawn, which also advances whatever
    /// moves on the stage.
    /// </summary>
    private SKColor PixelAt(Vector3 point)
    {
        Pass(0.2f);
        using var frame = Renderer.Current!.Capture(Viewport.Width / Reduction, Viewport.Height / Reduction);
        var screen = Session.Camera.WorldToScreen(point) / Reduction;
        // Screen coordinates grow upwards and bitmap rows downwards, hence the flip: y of 0 reads
        // the last row.
        return frame.GetPixel((int)screen.X, frame.Height - 1 - (int)screen.Y);
    }

    /// <summary>
    /// Inlined, the texture could linger in a local of the calling test and survive the collection
    /// there.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference StreetPicture() => new(StreetScenery.Shared.Pictures.First().Texture);
}
