using Ostrel.Platform.Ar;
using Ostrel.Platform.Space;

namespace Ostrel.Dev;

/// <summary>Points the phone's camera, and finds the 3D objects that it sees.</summary>
public static class Aim
{
    private static ArSession Session => ArSession.Current ?? throw new PhoneException("No AR session is running.");

    /// <summary>Steps the app until a live 3D object has this name, tag or component.</summary>
    public static SceneObject Await(string what)
    {
        SceneObject? Match() => Objects().FirstOrDefault(item =>
            item.Name == what || item.Tag == what || item.Components.Any(component => component.GetType().Name == what));
        Driver.Until(() => Match() is not null, $"the 3D object \"{what}\"");
        return Match()!;
    }

    public static Vector3 MiddleOf(SceneObject item) => item.GetInChildren<Collider>()?.WorldCenter ?? item.Transform.Position;

    public static Vector2 ScreenPointOf(SceneObject item) => Session.Camera.WorldToScreen(MiddleOf(item)).AsVector2();

    public static void At(Vector3 point)
    {
        Session.AimAt(point);
        Driver.Step(frames: 2);
    }

    /// <summary>
    /// Keeps an object in the middle of the screen while it moves, until the time is over or the object is gone.
    /// </summary>
    public static void Follow(SceneObject item, float seconds)
    {
        var end = Clock.Time + seconds;
        do
        {
            At(MiddleOf(item));
        }
        while (Clock.Time < end && item.IsLive);
    }

    public static void AtLatestPoster()
    {
        Driver.Until(() => Stage.Find<ArImageTracker>()?.PosterPositions.Count > 0, "a poster");
        At(Stage.Find<ArImageTracker>()!.PosterPositions[^1]);
    }

    /// <summary>A screen point on an object, turning towards it if it is out of view or under the interface.</summary>
    public static Vector2 Reach(SceneObject item)
    {
        bool IsInReach() => Session.Camera.Sees(MiddleOf(item)) && HitTest.At(ScreenPointOf(item)) is null;
        if (!IsInReach())
        {
            At(MiddleOf(item));
        }

        Driver.Until(IsInReach, $"\"{item.Name}\" to be in view and clear of the interface");
        return ScreenPointOf(item);
    }

    public static IEnumerable<string> Describe() =>
        from item in Objects()
        where item.Get<Collider>() is { IsRunning: true }
        let place = FormattableString.Invariant($"{item} at {MiddleOf(item):0.##}")
        let point = FormattableString.Invariant($"{ScreenPointOf(item):0}")
        select Session.Camera.Sees(MiddleOf(item)) ? $"{place}, on screen at {point}" : place;

    private static IEnumerable<SceneObject> Objects() => Stage.Roots.Where(root => root.IsLive)
        .SelectMany(root => root.Subtree(includeInactive: false))
        .Where(item => item.Transform is not UiRect);
}
