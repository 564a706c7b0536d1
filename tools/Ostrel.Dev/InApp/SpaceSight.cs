/*
 * Locates objects outside the interface by name, turns the AR view towards them and works out
 * where on the screen a touch would land on them. Reach joins these steps: it waits for a match,
 * looks for a free point on it and turns the view now and then until there is one. Aiming and
 * waiting step the app, so screen points taken earlier may no longer fit.
 */
using Ostrel.Platform.Ar;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.Dev;

/// <summary>Finds 3D objects in the camera view, and the points at which a finger would hit them.</summary>
public static class SpaceSight
{
    private const int FramesBetweenTurns = 30;

    /// <summary>
    /// Inactive roots and inactive descendants are skipped, so a match is active in the scene,
    /// though not necessarily in view.
    /// </summary>
    public static List<SceneObject> Find(string name) =>
        Query.Select(name,
            [.. Stage.Roots.Where(root => root.Active).SelectMany(root => root.Subtree(includeInactive: false)).Where(IsIn3D)]);

    public static SceneObject Await(string name)
    {
        Driver.Until(() => Find(name).Count > 0, $"the object \"{name}\"");
        return Find(name)[0];
    }

    public static void AimAt(SceneObject item) => AimAt(MiddleOf(item));

    public static void AimAt(Vector3 point)
    {
        // Without a session nothing turns, but the two frames still pass.
        ArSession.Current?.AimAt(point);
        Driver.Step(frames: 2);
    }

    /// <summary>Keeps a moving object in the middle of the screen until the time is over or the object is gone.</summary>
    public static void Follow(SceneObject item, float seconds)
    {
        var end = Clock.Time + seconds;
        do
        {
            // Aiming comes before the check, so even zero seconds aims once.
            AimAt(item);
        }
        while (Clock.Time < end && item.IsLive);
    }

    public static void AimAtLatestPoster()
    {
        Driver.Until(() => Stage.Find<ArImageTracker>()?.PosterPositions.Count > 0, "a poster");
        // The last position in the list is taken as the latest.
        AimAt(Stage.Find<ArImageTracker>()!.PosterPositions[^1]);
    }

    /// <summary>
    /// Needs a main camera, and does not check that the object is in front of it or uncovered, as
    /// PointOn does.
    /// </summary>
    public static Vector2 ScreenPointOf(SceneObject item) => Camera.Main!.WorldToScreen(MiddleOf(item)).AsVector2();

    public static Vector2 Reach(string name)
    {
        Await(name);
        Vector2? point = null;
        // The message is a function, so the list of touchable objects is built when it is called,
        // not before the wait.
        Driver.Until(IsInReach, () => $"\"{name}\" to be in reach; these can be touched: {string.Join(", ", Describe())}");
        return point!.Value;

        bool IsInReach()
        {
            var matches = Find(name);
            point = matches.Select(PointOn).FirstOrDefault(found => found is not null);
            // Turning only on frames divisible by 30 leaves the view alone in between. The aim
            // itself steps frames, and point stays null for this check, so the next check measures
            // from the new view.
            if (point is null && matches.Count > 0 && Clock.Frame % FramesBetweenTurns == 0)
            {
                AimAt(matches[0]);
            }

            return point is not null;
        }
    }

    /// <summary>
    /// A screen point, free of the interface, whose ray meets the object first; none if there is no such point.
    /// </summary>
    public static Vector2? PointOn(SceneObject item) => Camera.Main is not { } camera ? null : Middles(item)
        .Where(camera.Sees)
        .Select(middle => camera.WorldToScreen(middle).AsVector2())
        .Where(point => HitTest.At(point) is null && camera.RayThrough(point).Cast()?.Object.IsWithin(item) == true)
        .Cast<Vector2?>()
        .FirstOrDefault();

    public static List<string> Describe() =>
    [
        .. Stage.FindAll<Collider>()
            .Where(collider => collider.Enabled)
            .Select(collider => collider.Owner)
            .Distinct()
            .Select(item => PointOn(item) is { } point
                ? FormattableString.Invariant($"{item.Name} at {point.X:0} {point.Y:0}")
                : $"{item.Name} (out of reach)"),
    ];

    private static bool IsIn3D(SceneObject item) => item.Transform is not UiRect;

    /// <summary>
    /// The first enabled collider decides, not an average of them; without one, the object's own
    /// position serves.
    /// </summary>
    public static Vector3 MiddleOf(SceneObject item) => Middles(item).DefaultIfEmpty(item.Transform.Position).First();

    private static IEnumerable<Vector3> Middles(SceneObject item) =>
        item.AllInChildren<Collider>().Where(collider => collider.Enabled).Select(collider => collider.WorldCenter);
}
