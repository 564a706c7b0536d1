/*
 * Checks the AR session against a visitor who is moved and turned by the tests: where the camera,
 * the compass and geo anchors put things, and how planes and pictures come to be found. A test
 * adds its finder or tracker to the session's owner, lets time pass with Pass or Stage.Step, and
 * then reads the findings or casts the camera's centre ray. Findings build up over the time
 * passed, so the order of looking, waiting and asserting matters.
 */
using Ostrel.Platform.Ar;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Tests.Space;

namespace Ostrel.Platform.Tests.Ar;

public sealed class TrackingTests : SpaceFixture
{
    /// <summary>
    /// East of the start is +Z in the world and north is -X: 70 m east puts the camera at (0, 0,
    /// 70), and a heading of 0 looks along -X. The anchor's distance of 10 therefore lands at X =
    /// -10, the same point as 10 m north by coordinates. Height 0 is the eye, so the ground lies at
    /// -EyeHeight.
    /// </summary>
    [Fact]
    public void The_camera_the_compass_and_geo_anchors_agree()
    {
        var anchor = Stage.Add(new SceneObject("Anchor")).Add(new GeoAnchor { Template = new SceneObject("Statue") });
        Visitor.Teleport(Start.Moved(new Vector2(70, 0)));
        Visitor.Face(0, 0);
        Stage.Step();

        anchor.Activate(new Vector3(0, 0, 10));

        AssertNear(new Vector3(0, 0, 70), Session.Camera.Transform.Position);
        AssertNear(-Vector3.UnitX, Session.Camera.Transform.Forward);
        AssertNear(new Vector3(-10, -Visitor.EyeHeight, 70), Stage.Find("Statue")!.Transform.Position);
        AssertNear(new Vector3(-10, -Visitor.EyeHeight, 70), Session.ToWorld(Start.Moved(new Vector2(70, 10))));
    }

    [Fact]
    public void The_ground_is_found_gradually_by_looking_down_and_is_lost_with_a_restart()
    {
        var finder = Session.Owner.Add<ArPlaneFinder>();
        Pass(3);
        Assert.Empty(finder.Planes);

        // Nothing is found until the gaze drops; the plane then starts about 1 wide and has grown
        // to 4 after the longer wait.
        Visitor.Look(0, -30);
        Pass(1);
        var plane = Assert.Single(finder.Planes);
        Assert.InRange(plane.Size.X, 0.5f, 1.5f);
        Pass(3);
        Assert.Equal(4, plane.Size.X, 0.05f);
        Assert.Same(plane.Owner, Session.Camera.CentreRay.Cast()?.Object);
        Assert.Equal(Session.GroundHeight, plane.Center.Y, 0.001f);

        Session.Restart();
        Stage.Step();
        Assert.False(plane.Exists());
    }

    [Fact]
    public void The_wall_gives_a_large_plane_on_which_a_turned_quad_hangs_upright_and_in_front()
    {
        // Set before the restart, so that the new session begins with it.
        Session.StartsAtWall = true;
        Session.Restart();
        var finder = Session.Owner.Add(new ArPlaneFinder { Kinds = PlaneKinds.Vertical });
        Pass(2.5f);
        var plane = Assert.Single(finder.Planes);

        // The quad takes the plane's centre and rotation, and the quarter turn about X stands it
        // up. The ray must then meet the quad, not the plane in the same place.
        var canvas = Solid.Of("Canvas", Shapes.Quad).With(new MeshCollider()).Copy(plane.Center, plane.Transform.Rotation);
        canvas.Transform.Rotate(90, 0, 0);

        Assert.True(plane.Size.X * plane.Size.Y > 5);
        AssertNear(Vector3.UnitY, canvas.Transform.Up);
        Assert.Same(canvas, Session.Camera.CentreRay.Cast()?.Object);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(40, 0)]
    [InlineData(0, 70)]
    [InlineData(-3000, -9)]
    public async Task A_picture_is_reported_once_when_looked_at_wherever_the_visitor_has_walked(float east, float north)
    {
        var tracker = Session.Owner.Add<ArImageTracker>();
        var added = new List<TrackedImage>();
        tracker.Changed.Add(changes => added.AddRange(changes.Added));
        Visitor.Teleport(Start.Moved(new Vector2(east, north)));
        Stage.Step();
        await tracker.AddImage(new Texture(8, 8), "Marker", width: 1);
        Pass(1);
        Assert.Empty(added);

        Session.AimAt(tracker.PosterPositions[0]);
        Pass(1);

        var image = Assert.Single(added);
        Assert.Equal("Marker", image.ImageName);
        AssertNear(tracker.PosterPositions[0], image.Transform.Position);
        AssertNear(Vector3.UnitY, image.Transform.Forward);
        // The picture's up axis points out of its face, so a negative product means that it faces
        // the visitor.
        Assert.True(Vector3.Dot(image.Transform.Up, Session.Camera.Transform.Forward) < 0);
    }

    [Fact]
    public async Task A_found_picture_is_reported_again_only_once_its_place_in_the_world_has_changed()
    {
        var tracker = Session.Owner.Add<ArImageTracker>();
        List<TrackedImage> updated = [];
        tracker.Changed.Add(changes => updated.AddRange(changes.Updated));
        await tracker.AddImage(new Texture(8, 8), "Marker", width: 1);
        Session.AimAt(tracker.PosterPositions[0]);
        Pass(1);
        var image = Stage.FindAll<TrackedImage>().Single();
        updated.Clear();

        Pass(1);
        Assert.Empty(updated);

        Session.Transform.Position += new Vector3(2, 0, 0);
        Pass(0.5f);

        // Distinct allows several reports of the one image while the move is taken in; the pass
        // after that must be silent.
        Assert.Same(image, updated.Distinct().Single());
        AssertNear(tracker.PosterPositions[0], image.Transform.Position);
        updated.Clear();
        Pass(1);
        Assert.Empty(updated);
    }
}
