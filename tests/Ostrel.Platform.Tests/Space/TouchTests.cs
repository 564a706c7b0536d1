/*
 * Checks ray casting against colliders and the gestures built on the pointer. Rays start from the
 * session's camera, while gestures go through Stroke, which feeds the pointer and then lets frames
 * pass. GestureInput.Ensure is called before the strokes that should select or drag.
 */
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.Platform.Tests.Space;

public sealed class TouchTests : SpaceFixture
{
    [Fact]
    public void A_ray_meets_the_nearest_running_collider_within_its_length()
    {
        // Turned a quarter, the side of length 4 lies along the view, so the box reaches from 8 to
        // 12 ahead.
        var box = Stage.Add(new SceneObject("Box").At(0, 0, 10).Turned(0, 90, 0).Scaled(4, 1, 1).With(new BoxCollider()));
        var ball = Stage.Add(new SceneObject("Ball").At(0, 0, 5).Scaled(2).With(new SphereCollider { IsTrigger = true }));
        // The ray starts inside this collider, which must not count as a hit.
        Stage.Add(new SceneObject("Around the camera").With(new BoxCollider()));
        var ray = Session.Camera.CentreRay;

        Assert.Equal([(ball, 4), (box, 8)], ray.CastAll().Select(hit => (hit.Object, Math.Round(hit.Distance, 3))));
        Assert.Null(ray.Cast(maxDistance: 3.9f));
        ball.Require<Collider>().Enabled = false;
        Assert.Same(box, ray.Cast()?.Object);
        box.Active = false;
        Assert.Null(ray.Cast());
    }

    [Fact]
    public void A_ray_through_a_screen_point_gives_the_texture_coordinate_under_it()
    {
        Stage.Add(Solid.Of("Wall", Shapes.Plane).At(0, 0, 6).Turned(-90, 0, 0).Scaled(2).With(new MeshCollider()));
        var point = new Vector3(0.5f, -0.8f, 6);

        var hit = Session.Camera.RayThrough(Session.Camera.WorldToScreen(point).AsVector2()).Cast()!;

        AssertNear(point, hit.Point);
        // The wall is 2 wide and centred, so u is 0.5 / 2 + 0.5 = 0.75 and v is -0.8 / 2 + 0.5 =
        // 0.1.
        AssertNear(new Vector3(0.75f, 0.1f, 0), new Vector3(hit.Uv, 0));
    }

    [Fact]
    public void Taps_toggle_the_selection_while_gestures_are_on()
    {
        var input = GestureInput.Ensure();
        var item = Stage.Add(Solid.Of("Item", Shapes.Cube).At(0, 0, 4).WithBoxCollider()).Add<Selectable>();
        var heard = "";
        item.Selected.Add(() => heard += "+");
        item.Deselected.Add(() => heard += "-");
        item.Owner.Add<Pressable>().Pressed.Add(() => heard += "p");

        Stroke(Viewport.Centre, Viewport.Centre);
        Stroke(Viewport.Centre, Viewport.Centre);
        Selectable.DeselectAll();
        Stroke(Vector2.One, Vector2.One);
        input.Enabled = false;
        Stroke(Viewport.Centre, Viewport.Centre);

        // The first tap gives p+, the second p-. Deselecting with nothing selected and tapping
        // beside the item are silent, and with gestures off only the press is heard.
        Assert.Equal("p+p-p", heard);
    }

    [Fact]
    public void An_object_dragged_into_a_zone_enters_it_once_and_the_wheel_pinches_it()
    {
        var swipes = 0;
        GestureInput.Ensure().Swiped.Add(_ => swipes++);
        var icon = Stage.Add(new SceneObject("Icon").At(0, -1, 4).Scaled(0.4f).With(new SphereCollider()).With(new Draggable()));
        // The box spans 0.1 to 1.1 across, so the icon, dragged to x = 0 with radius 0.2, overlaps
        // it although its middle stays outside.
        var zone = Stage.Add(new SceneObject("Zone").At(0.6f, 1, 4).With(new BoxCollider())).Add<TriggerZone>();
        var entered = new List<SceneObject>();
        zone.Entered.Add(entered.Add);
        icon.Add<Pinchable>();
        Pass(0.1f);
        Assert.Empty(entered);

        Stroke(Session.Camera.WorldToScreen(icon.Transform.Position).AsVector2(),
            Session.Camera.WorldToScreen(new(0, 1, 4)).AsVector2());
        Pointer.Wheel(Viewport.Centre, new Vector2(0, 2));
        Pass(0.1f);

        Assert.Equal([icon], entered);
        AssertNear(new Vector3(0, 1, 4), icon.Transform.Position);
        // Two wheel notches enlarge by a tenth each: 0.4 * 1.1 * 1.1 = 0.484.
        AssertNear(new Vector3(0.484f), icon.Transform.LocalScale);
        Assert.Equal(1, swipes);
    }

    /// <summary>
    /// Equal points make a tap, distant ones a drag. No frame passes between press and release.
    /// </summary>
    private static void Stroke(Vector2 from, Vector2 to)
    {
        Pointer.Press(from);
        Pointer.Release(to);
        Pass(0.1f);
    }
}
