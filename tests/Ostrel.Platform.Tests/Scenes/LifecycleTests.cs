/*
 * Checks the life of scene objects on the Stage: the order of component steps, routines, copying,
 * scene changes, children made late and transforms. Recorder writes each step it receives into the
 * shared list seen, and the tests compare that list after advancing frames with Step. Adding and
 * switching on act at once, while first runs, destruction and scene changes wait for a step, so
 * where Step is called matters.
 */
using System.Collections;
using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Tests;

public sealed class LifecycleTests : StageTest
{
    private readonly List<string> seen = [];

    [Fact]
    public void Steps_come_in_order_and_an_exception_ends_only_its_own()
    {
        var item = Stage.Add(new SceneObject("a").With(new Recorder { Seen = seen, Throws = true }));
        Assert.Equal(["created", "enabled"], seen);

        // The second call must add nothing: the object lives on until the step, gets its start and
        // one frame, and is then disabled and destroyed once.
        item.Destroy();
        item.Destroy();
        Assert.True(item.Exists());
        Step(2);

        Assert.Equal(["created", "enabled", "start", "frame", "disabled", "destroyed"], seen);
        Assert.False(item.Exists());
        // Recorder throws in each of the six steps, so equal counts mean that each exception was
        // collected and none kept a later step from running.
        Assert.Equal(seen.Count, Errors.Count);
    }

    [Fact]
    public void On_then_off_in_one_frame_keeps_the_first_run_for_later()
    {
        var item = Stage.Add(new SceneObject("a").With(new Recorder { Seen = seen }));
        // Switched off before its first frame, the component has been enabled but not started, so
        // its start stays due until it is on again.
        item.Active = false;
        Step();
        Assert.DoesNotContain("start", seen);

        item.Active = true;
        Step();
        Assert.Equal(["enabled", "start", "frame"], seen[^3..]);
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_dies_with_its_object()
    {
        // This Recorder gets no list and fills its own, so seen holds only what the routine
        // writes.
        var host = Stage.Add(new SceneObject("a")).Add(new Recorder());
        host.StartRoutine(Steps());
        Assert.Equal(["first", "nested"], seen);
        // Even a condition that is already true is looked at only in the next step, after which
        // the outer routine goes on in that same step.
        Step();
        Assert.Equal("after condition", seen[^1]);
        // Half a second ends on the 30th step, at 60 steps a second, so after 29 the count is
        // still 3.
        Step(29);
        Assert.Equal(3, seen.Count);
        Step();
        Assert.Equal("after seconds", seen[^1]);

        // Switching off ends the routine, and switching on again doesn't resume it, so the count
        // stays at 4.
        host.Owner.Active = false;
        host.Owner.Active = true;
        Step(2);
        Assert.Equal(4, seen.Count);

        IEnumerator Steps()
        {
            seen.Add("first");
            yield return Nested();
            seen.Add("after condition");
            yield return Wait.Seconds(0.5f);
            seen.Add("after seconds");
            yield return null;
            seen.Add("never");
        }

        IEnumerator Nested()
        {
            seen.Add("nested");
            yield return Wait.Until(() => true);
        }
    }

    [Fact]
    public void A_copy_points_into_itself_and_its_template_is_never_found()
    {
        var outside = new SceneObject("outside");
        var child = new SceneObject("child") { Tag = "marked" };
        // One part lies inside the template and one outside, to show that a copy replaces the
        // first reference and keeps the second.
        var holder = new SceneObject("template", child).Add(new Holder { Parts = [child, outside] });
        holder.Poked.Bind(holder.Note, 7);
        Assert.Null(Stage.FindByTag("marked"));

        var copy = holder.Owner.Copy().Require<Holder>();
        // The binding to Note with 7 must have moved to the copy: the copy notes 7 and the
        // template stays at 0.
        copy.Poked.Raise();

        Assert.Equal([copy.Owner.Children[0], outside], copy.Parts);
        Assert.Equal((7, 0), (copy.Noted, holder.Noted));
        Assert.Same(copy.Parts[0], Stage.FindByTag("marked"));

        // A lambda that captures holder has a closure as its target, not the component, and Copy
        // refuses such a binding with an exception.
        holder.Poked.Bind(() => holder.Note(1));
        Assert.Throws<InvalidOperationException>(() => holder.Owner.Copy());
    }

    [Fact]
    public void The_last_scene_asked_for_wins_and_kept_objects_survive()
    {
        Stage.Register("One", () => [new SceneObject("one")]);
        Stage.Register("Scenes/Two", () => [new SceneObject("two")]);
        var passing = Stage.Add(new SceneObject("passing"));
        Stage.Keep(new SceneObject("kept", new SceneObject("its child")));

        Stage.LoadInBackground("One");
        Stage.Load("Scenes/Two");
        // Loading only asks for the change, so the current scene is still there until the stage
        // steps.
        Assert.True(passing.Exists());
        Step(5);

        // The scene's name is the last part of the path it was registered under.
        Assert.Equal("Two", Stage.SceneName);
        Assert.Equal(["kept", "two"], Stage.Roots.Select(root => root.Name));
        Assert.NotNull(Stage.Find("its child"));
    }

    [Fact]
    public void Children_made_later_come_once_at_the_first_switch_on_or_copy_and_run_in_step_with_the_rest()
    {
        // Counts runs of the factory over all screens made here, so each expected number includes
        // those before it.
        var made = 0;
        SceneObject Screen() => new SceneObject("screen").With(new Recorder { Seen = seen, Prefix = "screen " }).WithLater(() =>
        {
            made++;
            return [new SceneObject("body").With(new Recorder { Seen = seen, Prefix = "body " })];
        });

        var template = Screen();
        template.Active = false;
        // Copying makes the late children even though the template is off and not on the stage.
        Assert.NotNull(template.CopyDetached().Child("body"));
        Assert.Equal(1, made);

        var screen = Stage.Add(Screen());
        screen.Active = false;
        Assert.Equal(2, made);
        screen.Active = true;
        Assert.Equal(2, made);

        var hidden = Screen();
        hidden.Active = false;
        Stage.Add(hidden);
        // Neither being added while off nor a passing frame makes the children.
        Step();
        Assert.Empty(hidden.Children);
        Assert.Equal(2, made);

        seen.Clear();
        hidden.Active = true;
        // Both objects are created before either is enabled, and the parent comes before the late
        // child in each round.
        Assert.Equal(["screen created", "body created", "screen enabled", "body enabled"], seen);
        hidden.Active = false;
        hidden.Active = true;
        Step();
        Assert.Equal(3, made);
        Assert.Single(hidden.Children);
        Assert.Contains("body start", seen);
    }

    [Fact]
    public void Positive_yaw_turns_right_and_reparenting_can_keep_the_world_pose()
    {
        // Turned right by 90 degrees, the parent's forward axis points along world +X, and its
        // scale of 2 halves local distances.
        var parent = new SceneObject("parent");
        (parent.Transform.EulerAngles, parent.Transform.LocalScale) = (new Vector3(0, 90, 0), new Vector3(2));
        var child = new SceneObject("child");
        (child.Transform.Position, child.Transform.EulerAngles) = (new Vector3(4, 1, 0), new Vector3(-20, 10, 30));

        child.SetParent(parent, keepWorldPose: true);

        // World (4, 1, 0) lies 4 ahead of the parent and 1 above it, so it becomes (0, 0.5, 2)
        // locally. A left turn would give -2.
        Assert.True(Vector3.Distance(new Vector3(0, 0.5f, 2), child.Transform.LocalPosition) < 1e-4);
        // Angles read back between 0 and 360, so the pitch of -20 comes out as 340.
        Assert.True(Vector3.Distance(new Vector3(340, 10, 30), child.Transform.EulerAngles) < 1e-2);
    }

    private sealed class Holder : Component
    {
        public List<SceneObject> Parts { get; set; } = [];

        public Signal Poked { get; } = new();

        public int Noted { get; private set; }

        public void Note(int number) => Noted = number;
    }

    private sealed class Recorder : Component
    {
        public List<string> Seen { get; init; } = [];

        public bool Throws { get; init; }

        public string Prefix { get; init; } = "";

        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStart() => Note("start");

        protected override void OnFrame() => Note("frame");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        private void Note(string step)
        {
            // Noted before throwing, so a step that fails still shows in the list.
            Seen.Add(Prefix + step);
            if (Throws)
                throw new InvalidOperationException(step);
        }
    }
}
