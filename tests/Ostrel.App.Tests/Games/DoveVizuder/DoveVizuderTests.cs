/*
 * Plays the sphere game frame by frame and checks how looking at a sphere chooses it, how it
 * fades, flies and returns, and how its photos and texts turn over. Most tests start through
 * StartWithOneSphere, which leaves a single sphere in front of the eye, and then drive the game
 * with LookAt and Step. The game's canHit and canMove flags tell whether a sphere has been chosen
 * and is on its way. The last cases test the reading of a sphere's entry and the building of a
 * sphere without running the game.
 */
using System.Numerics;
using Ostrel.App.Core;
using Ostrel.App.Games;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tests.Games.DoveVizuder;

public sealed class DoveVizuderTests : GameTest
{
    private const string Archive = "DoveVizuder";

    [Fact]
    public void An_area_too_tight_for_the_spheres_still_takes_them_all()
    {
        var game = Start<DoveVizuderController>(Archive, game => game.Area = 0.1f);

        // Compares order as well as content: no sphere may be dropped or moved within the list
        // when there is no room.
        Assert.Equal(game.SpheresList, game.FlyingSpheres);
        Assert.All(game.SpheresList, sphere => Assert.NotNull(sphere.Parent!.Get<Rotator>()));
    }

    [Fact]
    public void Neither_a_foreign_object_nor_a_passing_glance_chooses_anything()
    {
        var (game, sphere) = StartWithOneSphere();
        var stranger = Stranger("Stranger", 0, -3, 1);
        // Three seconds would be enough to choose a sphere, as two are in the test of an unknown
        // kind, so only the object's being foreign keeps it from being chosen.
        LookAt(stranger, seconds: 3);
        LookAt(sphere, seconds: 0.5f);
        LookAt(stranger, seconds: 3);

        Assert.True(game.canHit);
        Assert.Null(game.currentSphere);
    }

    [Fact]
    public void A_sphere_of_an_unknown_kind_flies_back_and_leaves_the_interface_usable()
    {
        // Put on the stage before the game starts, so that the game has an interface to dim and
        // give back.
        var main = Stage.Add(UiRect.Create("MainCanvas")).Add<OpacityGroup>();
        var (game, sphere) = StartWithOneSphere(sphere => sphere.Tag = "Sound");
        LookAt(sphere, seconds: 2);
        Assert.False(game.canHit);

        StepUntil(() => game.canHit);
        Assert.Equal((1, true), (main.Opacity, main.Interactable));
    }

    [Fact]
    public void A_sphere_stops_fading_once_the_fade_could_no_longer_be_seen()
    {
        var (game, sphere) = StartWithOneSphere();
        var (surface, fade) = (sphere.Require<MeshRenderer>(), sphere.Require<SphereController>());
        var (unseenChanges, smallSteps) = (0, 0);
        for (var frame = 0; frame < 12 * Clock.FramesPerSecond; frame++)
        {
            var before = surface.Color.A;
            // The end of the fade is read before the frame runs, together with the colour, since
            // the frame itself may change both.
            var heading = fade.IsCurrent ? fade.TransperencyView : fade.TransperencyStart;
            LookAt(sphere, seconds: Clock.Delta);
            var step = MathF.Abs(surface.Color.A - before);
            // Counts changes that began less than one visible step from the end of the fade. The
            // closing jump of each fade is such a change, which is why two are allowed.
            unseenChanges += step > 0 && MathF.Abs(before - heading) < Glide.ColourStep ? 1 : 0;
            // Counts steps too small to show, except one that lands exactly on the end.
            smallSteps += step > 0 && step < Glide.ColourStep && surface.Color.A != heading ? 1 : 0;
        }

        // Each fade, to rest and then to view, may end with one jump onto its end, and no other change so close to it;
        // on its way the colour changes only by steps that a pixel can show.
        Assert.Equal(game.SpheresTransperencyView, surface.Color.A);
        Assert.InRange(unseenChanges, 0, 2);
        Assert.Equal(0, smallSteps);
    }

    [Fact]
    public void A_chosen_sphere_stands_on_its_viewing_point_once_the_rest_of_its_flight_could_not_be_seen()
    {
        var (game, sphere) = StartWithOneSphere();
        var radius = sphere.Require<InfoSphere>().Scale / 2;
        // NaN lies outside any range, so the last check also fails if the sphere never arrives.
        var (shortButUnseen, lastJump) = (0, float.NaN);
        for (var frame = 0; frame < 8 * Clock.FramesPerSecond; frame++)
        {
            // Once the sphere is chosen the visitor keeps still, so that its target stands still too.
            var before = sphere.Transform.Position;
            if (game.canMove)
                Step(1);
            else
                LookAt(sphere, seconds: Clock.Delta);
            var (now, target) = (sphere.Transform.Position, game.ViewingPos!.Transform.Position);
            if (!game.canMove)
                continue;
            // A frame that leaves the sphere short of its target by less than half a screen unit
            // is one in which it should already have been set down.
            shortButUnseen += !On(now, target) && ShiftOnScreen(now, target) < 0.5f ? 1 : 0;
            // Keeps the size of the step that brought the sphere onto its target, which may be at
            // most one screen unit.
            lastJump = On(now, target) && !On(before, target) ? ShiftOnScreen(before, target) : lastJump;
        }

        Assert.True(On(sphere.Transform.Position, game.ViewingPos!.Transform.Position));
        Assert.Equal(0, shortButUnseen);
        Assert.InRange(lastJump, 0, 1);

        // A position set through the orbit's pivot reads back but for its rounding.
        static bool On(Vector3 point, Vector3 target) => Vector3.Distance(point, target) < 1e-5f;

        // The centre's move across the screen and the rim's as the sphere nears, in screen units.
        float ShiftOnScreen(Vector3 from, Vector3 to)
        {
            // Flying straight at the eye hardly moves the centre but enlarges the sphere, so the
            // rim is measured too: 0.3 for the centre and 0.4 for the rim make 0.7.
            var rim = Eye.Transform.Right * radius;
            var (a, b) = (Eye.WorldToScreen(from).AsVector2(), Eye.WorldToScreen(to).AsVector2());
            var (ra, rb) = (Vector2.Distance(Eye.WorldToScreen(from + rim).AsVector2(), a),
                Vector2.Distance(Eye.WorldToScreen(to + rim).AsVector2(), b));
            return Vector2.Distance(a, b) + MathF.Abs(ra - rb);
        }
    }

    [Fact]
    public void Photos_and_descriptions_wrap_at_their_own_lengths()
    {
        var (game, sphere) = StartWithOneSphere(sphere => sphere.Require<InfoSphere>().SphereDescription = ["", ""]);
        var content = sphere.Require<InfoSphere>();
        LookAt(sphere, seconds: 5);

        // Going back from the first photo and text wraps each to its own end, the third photo and
        // the second text. Three steps forward then take the photo through 0 and 1 to 2 again, and
        // the text through 0 and 1 to 0.
        game.PrevButton.Clicked.Raise();
        Assert.Equal((2, 1), (content.currentSlide, content.currentDescription));
        game.NextButton.Clicked.Raise();
        game.NextButton.Clicked.Raise();
        game.NextButton.Clicked.Raise();
        Assert.Equal((2, 0), (content.currentSlide, content.currentDescription));
    }

    /// <summary>
    /// The order is id, colour, size. A missing colour leaves the size at its default of 1 although
    /// the entry gives 3, and a bad id leaves even the colour unread.
    /// </summary>
    [Theory]
    [InlineData("<Sphere id='4'><Color>red</Color><Size>3</Size></Sphere>", 4, "red", 3)]
    [InlineData("<Sphere id='4'><Size>3</Size></Sphere>", 4, null, 1)]
    [InlineData("<Sphere id='x'><Color>red</Color></Sphere>", -1, null, 1)]
    public void A_sphere_s_entry_is_read_up_to_its_first_fault(string entry, int id, string? color, int size)
    {
        var config = new SphereConfig();
        config.LoadFromXML(XmlReading.Parse(entry).DocumentElement!);

        Assert.Equal((id, color, size), (config.Id, config.Color, config.Size));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_built_sphere_gets_its_plane_only_when_every_picture_has_arrived(bool secondIsPicture)
    {
        var (first, second) = (WriteFile("first.png", ""), WriteFile("second.png", "not a picture"));
        File.WriteAllBytes(first, new Texture(2, 2).ToPng());
        var builder = Eye.Owner.Add(new SphereBuilder { photoPlanePref = Solid.Of("Plane", Shapes.Quad) });

        // Both addresses name the same good picture in one case; in the other the second leads to
        // a text file.
        string[] addresses = [new Uri(first).AbsoluteUri, new Uri(secondIsPicture ? first : second).AbsoluteUri];
        var sphere = builder.SetSphere(3, System.Drawing.Color.Red, "Image", addresses, "Harbour", "", "Image")!;
        // Pictures arrive or fail in their own time, so the wait ends when arrivals and logged
        // failures together make two.
        StepUntil(() => builder.CurrentTexNum + Logged.Count(line => line.Contains("Image download error! ")) == 2);

        Assert.Equal(secondIsPicture ? 1 : 0, sphere.Children.Count);
    }

    private static (DoveVizuderController, SceneObject) StartWithOneSphere(Action<SceneObject>? adjust = null)
    {
        // Cuts the list to its first sphere and hides the others. Skip(1) relies on the first
        // child with an InfoSphere being that same sphere; the copy made by ToList keeps the query
        // apart from the changes.
        var game = Start<DoveVizuderController>(Archive, game =>
        {
            game.SpheresList = [game.SpheresList[0]];
            game.Owner.Children.Where(child => child.Get<InfoSphere>() is not null).Skip(1).ToList()
                .ForEach(other => other.Active = false);
            adjust?.Invoke(game.SpheresList[0]);
        });
        // Set after the start, so that the tests know where the sphere is, wherever the game had
        // placed it.
        game.SpheresList[0].Transform.Position = new(0, 1, 6);
        return (game, game.SpheresList[0]);
    }
}
