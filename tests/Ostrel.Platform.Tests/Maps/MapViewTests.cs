/*
 * Drives a MapView on the stage through pointer input, tile loading, drawing, pin contacts, marker
 * clusters and route replies. The constructor places one map at zoom 15 over Town; a test then
 * changes the view, steps the stage and reads the result back as screen points, pixels or counts.
 * Input and background loads take effect over frames, so the helpers Step, Tap and
 * StepUntilCentreIs run before results are asserted.
 */
using Ostrel.Platform.Devices;
using Ostrel.Platform.Maps;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;
using Ostrel.Platform.Ui;
using SkiaSharp;

namespace Ostrel.Platform.Tests.Maps;

public sealed class MapViewTests : IDisposable
{
    private static readonly GeoPoint Town = new(16, 43.5);

    private readonly TemporaryDataFolder data = new();
    /// <summary>
    /// Starts without a map type; the tests that draw tiles set one that reads from a local folder.
    /// </summary>
    private readonly MapView view = new() { MapType = null };

    public MapViewTests()
    {
        Stage.Add(UiRect.Create("Map").With(new UiCanvas()).With(view));
        (view.Center, view.Zoom) = (Town, 15);
    }

    public void Dispose()
    {
        // The stage goes first, so that the view has left it before its data folder is deleted.
        Stage.Quit();
        data.Dispose();
    }

    [Fact]
    public void The_place_under_the_pointer_stays_there_while_dragging_and_zooming()
    {
        var (start, end) = (new Vector2(300, 500), new Vector2(700, 1100));
        var place = view.ScreenToGeo(start);
        var pin = view.AddObjectMarker(place, UiRect.Create("Pin"));
        // Screen y grows upwards: the start point is left of and below the centre, hence west and
        // south of Town.
        Assert.True(place.Longitude < Town.Longitude && place.Latitude < Town.Latitude);

        Pointer.Press(start);
        Pointer.Move(end);
        // The pointer rests at the end before it is let go. A slide left over from the drag would
        // show up in the distances measured below.
        Step(30);
        Pointer.Release(end);
        // Two notches of the wheel make one zoom level, from 15 to 16.
        Pointer.Wheel(end, new Vector2(0, 2));
        Step(60);
        Assert.Equal(16, view.FractionalZoom);

        view.SetZoomRange(1, 16.5f);
        // Two taps without a frame between them are a double tap, which zooms in further but stops
        // at the range's end of 16.5, where the whole Zoom still reads 16.
        for (var tap = 0; tap < 2; tap++)
        {
            Pointer.Press(end);
            Pointer.Release(end);
        }

        Step(60);
        Assert.Equal((16.5f, 16), (view.FractionalZoom, view.Zoom));
        Assert.InRange(Vector2.Distance(view.GeoToScreen(place), end), 0, 1);
        Assert.InRange(Vector2.Distance(pin.Object.Transform.Position.AsVector2(), end), 0, 1);
    }

    [Fact]
    public void Tiles_are_drawn_retried_when_missing_and_kept_on_disk()
    {
        var source = DataFolder.PathOf("source");
        // The address leaves out column and row, so one picture serves a whole zoom level. The
        // placeholder is appended after AbsoluteUri, which would otherwise escape its braces.
        view.MapType = new MapType("Test", new Uri(source).AbsoluteUri + "/{zoom}.png");
        // At zoom 15 the view prefers tiles of level 16. While that file is unreadable the blue
        // level 15 shows in its place, and red takes over once a good file is there, without a
        // reset.
        AtomicFile.WriteAllText(Path.Join(source, "16.png"), "not a picture");
        WriteTile(source, 15, new Color(0, 0, 1));
        StepUntilCentreIs(SKColors.Blue);

        WriteTile(source, 16, new Color(1, 0, 0));
        StepUntilCentreIs(SKColors.Red);

        // With the source gone and the tiles reset, red can come only from the copies kept on
        // disk.
        Folders.Delete(source);
        view.ResetTiles();
        StepUntilCentreIs(SKColors.Red);
    }

    [Fact]
    public void A_sliding_map_is_drawn_where_it_would_be_drawn_afresh_with_what_changed_meanwhile()
    {
        using var gl = new HeadlessGl();
        var source = DataFolder.PathOf("source");
        view.MapType = new MapType("Test", new Uri(source).AbsoluteUri + "/{zoom}.png");
        var tile = new Texture(64, 64);
        for (var y = 0; y < 64; y++)
        {
            tile.Pixels.Slice(y * 64, 64).Fill(Texture.Pack(new Color(y / 64f, 1 - y / 64f, 0.5f)));
        }

        // One black row in the smooth gradient gives a sharp edge, so that even a small vertical
        // shift changes many channels.
        tile.Pixels.Slice(20 * 64, 64).Fill(Texture.Pack(Color.Black));
        for (var zoom = 14; zoom <= 16; zoom++)
        {
            AtomicFile.WriteAllBytes(Path.Join(source, $"{zoom}.png"), tile.ToPng());
        }

        // Lets the tiles load and appear before anything is compared; the spin wait gives
        // background work the real time it needs.
        for (var frame = 0; frame < 30; frame++)
        {
            Stage.Step();
            SpinWait.SpinUntil(() => !BackgroundWork.IsBusy);
            Renderer.Current!.Capture(withInterface: true).Dispose();
        }

        // The moves are fractions of a pixel, so a picture that is carried along cannot land
        // exactly on the pixel grid.
        view.Center = view.ScreenToGeo(Viewport.Centre + new Vector2(3.3f, 41.7f));
        Renderer.Current!.Capture().Dispose();
        var spot = new Texture(200, 200);
        spot.Fill(new Color(1, 0, 1));
        // Added between two moves: the sliding map must show the new marker as well as the old
        // tiles.
        view.AddMarker(new MapMarker { Position = view.ScreenToGeo(Viewport.Centre), Texture = spot });
        view.Center = view.ScreenToGeo(Viewport.Centre + new Vector2(-17.4f, 90.2f));
        // Nothing is stepped or moved between the two captures, so a difference can only come from
        // how the map was drawn.
        using var sliding = Renderer.Current.Capture();
        using var afresh = Renderer.Current.Capture();

        var (a, b) = (sliding.Bytes, afresh.Bytes);
        // Skips the fourth byte of each pixel, the alpha. The average catches a general shift, the
        // count below a few places that are badly off, at most one channel in 200.
        var differences = Enumerable.Range(0, a.Length).Where(i => i % 4 != 3).Select(i => Math.Abs(a[i] - b[i])).ToList();
        Assert.True(differences.Average() < 2, $"Off by {differences.Average():0.##} on average.");
        Assert.True(differences.Count(difference => difference > 64) < differences.Count / 200,
            $"{differences.Count(difference => difference > 64)} channels off by much.");
    }

    [Fact]
    public void Pins_hear_of_those_they_touch_as_they_pass_one_another()
    {
        // With a radius of 10 two pins touch when less than 20 apart: A and B are 15 apart, C is
        // far off. At -12 C touches A but is 27 from B.
        var (a, b, c) = (Pin("A", 0), Pin("B", 15), Pin("C", 100));
        Step(1);
        Assert.Equal(("B", "A", ""), (a.Touching, b.Touching, c.Touching));

        // C passes to the far side of A, so the order by left edge changes under the sweep.
        c.Rect.AnchoredPosition = new Vector2(-12, 0);
        Step(1);
        Assert.Equal(("B C", "A", "A"), (a.Touching, b.Touching, c.Touching));

        b.Rect.AnchoredPosition = new Vector2(200, 0);
        Step(1);
        Assert.Equal(("C", "", "A", "B"), (a.Touching, b.Touching, c.Touching, a.Parted));
    }

    [Fact]
    public void Markers_that_would_overlap_are_one_badge_that_zooms_in_until_they_part()
    {
        var chosen = new List<string>();
        var picture = new Texture(64, 64);
        MapMarker Marker(string label, float x) => view.AddMarker(new MapMarker
        {
            Position = view.ScreenToGeo(Viewport.Centre + new Vector2(x, 0)),
            Texture = picture,
            Label = label,
            Clicked = marker => chosen.Add(marker.Label),
        });
        // The first two are 60 apart with pictures 64 wide, so they overlap at zoom 15. One level
        // closer doubles the distance to 120, and they part.
        var first = Marker("1", 0);
        Marker("2", 60);
        Marker("2", 60);
        Marker("3", 600);
        view.ShowsTooltips = true;
        Assert.Empty(view.ClusterCounts);

        // The repeated marker counts once; the far one stays alone.
        view.Clustering = new MarkerClusterStyle();
        view.SetZoomRange(1, 16);
        Assert.Equal([2], view.ClusterCounts);
        // Taps the badge halfway between its two markers: it zooms to 16 and no marker is chosen.
        Tap(Viewport.Centre + new Vector2(30, 0));
        Assert.Equal((16f, 0), (view.FractionalZoom, chosen.Count));
        Assert.Empty(view.ClusterCounts);
        Tap(view.GeoToScreen(first.Position));
        Assert.Equal(["1"], chosen);

        // No zoom parts two markers on one point: at the closest zoom a tap chooses the first of them.
        view.AddMarker(new MapMarker { Position = first.Position, Texture = picture, Label = "4", Clicked = first.Clicked });
        Assert.Equal([2], view.ClusterCounts);
        Tap(view.GeoToScreen(first.Position));
        Assert.Equal((16f, "1 1"), (view.FractionalZoom, string.Join(" ", chosen)));
    }

    private static void Tap(Vector2 point)
    {
        Pointer.Press(point);
        Pointer.Release(point);
        // Gives a zoom begun by the tap time to finish, so that positions read afterwards are
        // settled.
        Step(60);
    }

    private static Ear Pin(string name, float x)
    {
        var ear = new Ear();
        var pin = Stage.Add(UiRect.Create(name).With(new MarkerCollider { Radius = 10 }).With(ear));
        pin.Rect.AnchoredPosition = new Vector2(x, 0);
        return ear;
    }

    /// <summary>
    /// Empty text, text that is not JSON, an error without a route, a route without a summary and a
    /// shape point that is not a pair of numbers all give null instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("""{"type":"ApplicationError","subtype":"NoRouteFound"}""")]
    [InlineData("""{"response":{"route":[{"shape":["43.5,16"]}]}}""")]
    [InlineData("""{"response":{"route":[{"shape":["north"],"summary":{"distance":1}}]}}""")]
    public void A_damaged_route_reply_reads_as_none(string text) => Assert.Null(RouteReply.Parse(text));

    private static void Step(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Stage.Step();
        }
    }

    private static void WriteTile(string folder, int zoom, Color colour)
    {
        var tile = new Texture(8, 8);
        tile.Fill(colour);
        AtomicFile.WriteAllBytes(Path.Join(folder, $"{zoom}.png"), tile.ToPng());
    }

    /// <summary>
    /// Steps and draws until the centre has the colour, for at most 600 frames; the final assertion
    /// then reports what was there instead. The 27 by 48 bitmap at a scale of 1/40 covers 1080 by
    /// 1920 units, and pixel (13, 24) lies at its middle.
    /// </summary>
    private static void StepUntilCentreIs(SKColor colour)
    {
        using var screen = new SKBitmap(27, 48);
        using var canvas = new SKCanvas(screen);
        canvas.Scale(1 / 40f);
        for (var frame = 0; frame < 600 && screen.GetPixel(13, 24) != colour; frame++)
        {
            Stage.Step();
            SpinWait.SpinUntil(() => !BackgroundWork.IsBusy);
            UiPainter.Draw(canvas);
        }

        Assert.Equal(colour, screen.GetPixel(13, 24));
    }

    /// <summary>
    /// Collects the names of the pins its own pin touches. The sets are sorted, so the joined text
    /// does not depend on the order of the calls, and a parted name stays in the list even if the
    /// two touch again.
    /// </summary>
    private sealed class Ear : Component, IMarkerContactListener
    {
        private readonly SortedSet<string> touching = [];
        private readonly SortedSet<string> parted = [];

        public UiRect Rect => Owner.Rect;

        public string Touching => string.Join(' ', touching);

        public string Parted => string.Join(' ', parted);

        public void OnContact(MarkerCollider other) => touching.Add(other.Owner.Name);

        public void OnContactEnd(MarkerCollider other)
        {
            touching.Remove(other.Owner.Name);
            parted.Add(other.Owner.Name);
        }
    }
}
