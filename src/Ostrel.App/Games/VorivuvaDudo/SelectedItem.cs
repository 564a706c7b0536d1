/*
 * Lets an item float about and be picked. OnEnabled draws a spawn point with SetPosition and hangs
 * the item on a spinning pivot, which it gives to the controller; OnFrame then moves the height
 * and turns the item to the camera. IsSelected and IsDeselected pass the item's name to the
 * controller, which keeps the list of picks. The controller must be set before the item is
 * enabled, because OnEnabled reads its Items.
 */
using System.Collections;
using Ostrel.App.Screens;
using Ostrel.Platform.Archives;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Games;

/// <summary>One floating thing. Its object's name is its name in the recipes.</summary>
[Archivable]
public sealed class SelectedItem : Component
{
    private const int MostDraws = 200;
    private const float RiseSpeed = 0.2f;

    private bool direction;
    /// <summary>
    /// Serves both as the rise in height and as the seconds between changes of direction: at 1.5
    /// the target height moves 1.5 up or down every 1.5 seconds.
    /// </summary>
    private float rand;

    public VorivuvaDudoController controller { get; set; } = null!;

    /// <summary>Where it came into being; the world's origin until then.</summary>
    public Vector3 position { get; private set; }

    private static Vector3 Eye => Camera.Main?.Transform.Position ?? Vector3.Zero;

    public void IsSelected()
    {
        Log.Info(Owner.Name + " added");
        Require<Outline>().Enabled = true;
        // The controller refuses a pick while it is busy, so the selection is taken back at once.
        if (!controller.SumCount(Owner.Name))
            Deselect();
    }

    public void IsDeselected()
    {
        Log.Info(Owner.Name + " deleted");
        Require<Outline>().Enabled = false;
        controller.SubtractCount(Owner.Name);
    }

    public void Deselect() => Require<Selectable>().Deselect();

    /// <summary>A point of the spawn box that keeps its distances; in a box too tight for that, the last one drawn.</summary>
    public Vector3 SetPosition()
    {
        var box = controller.Items;
        // Other items count at their spawn points, not where they have floated to since.
        var otherPoses = Stage.FindAll<SelectedItem>().Where(other => other != this).Select(other => other.position).ToList();
        for (var draw = 0; draw < MostDraws; draw++)
        {
            position = new Vector3(
                Chance.Range(box.xMin, box.xMax), Chance.Range(box.yMin, box.yMax), Chance.Range(box.zMin, box.zMax));
            if (otherPoses.TrueForAll(other =>
                Vector3.Distance(Eye, position) >= box.distToPlayer && Vector3.Distance(other, position) >= box.distToOthers))
                break;
        }
        return position;
    }

    protected override void OnEnabled()
    {
        foreach (var part in Owner.Children)
            part.Active = true;
        var box = controller.Items;
        var rotator = Stage.Add(new SceneObject(Owner.Name + " pivot")).With(new Rotator
        {
            yForceDirection = Chance.Range(box.forceMin, box.forceMax),
            speedMultiplier = Chance.Range(box.speedMin, box.speedMax),
        });
        controller.Adopt(rotator);
        rand = Chance.Range(1f, 2f);
        Transform.Position = SetPosition();
        Owner.SetParent(rotator, keepWorldPose: true);
        StartRoutine(ChangeDirectionRoutine());
    }

    protected override void OnFrame()
    {
        var now = Transform.Position;
        // Only the height is changed here; X and Z are left to the pivot's turning.
        Transform.Position = now with { Y = Glide.Toward(now.Y, position.Y + (direction ? rand : 0), RiseSpeed) };
        Transform.LookAt(Eye);
    }

    private IEnumerator ChangeDirectionRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(rand);
            direction = !direction;
        }
    }
}
