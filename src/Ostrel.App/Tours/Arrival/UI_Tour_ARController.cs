/*
 * Follows MainData.CurrentLocation, the goal that the rest of the tour sets and clears.
 * CheckCurrentLocation starts a download for a new goal through GenerateARConfig, then runs WalkTo
 * or Arrive until the goal changes. Arrive sets pause, starts WaitForplayerResponse and sleeps
 * until pause is cleared. The download runs beside the watch, so an arrival can come before the
 * files, and LoadARScene does the waiting for them.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>Watches the goal: fetches its AR files, shows the route on the way, and reacts to the arrival.</summary>
public sealed partial class UI_Tour_ARController : Component
{
    private const double EarthRadiusKilometres = 6371;

    public SceneObject MapObject { get; set; } = null!;

    /// <summary>The route pop-up.</summary>
    public SceneObject? Navigator { get; set; }

    public SceneObject? MainPoint { get; set; }

    public SceneObject? NavPoint { get; set; }

    /// <summary>The user has arrived, and the watch waits for what comes of it.</summary>
    public bool pause
    {
        get;
        private set
        {
            Log.Info("Pause was switched to " + value);
            field = value;
        }
    }

    /// <summary>The last measured distance to the goal, in kilometres.</summary>
    public double Distance { get; private set; }

    public string ARTourID => MainData.CurrentTour?.Id ?? "";

    public string ARLocID => MainData.CurrentLocation?.Id ?? "";

    /// <summary>Kilometres between two points given as (longitude, latitude).</summary>
    public static double getDistance(Vector2 a, Vector2 b)
    {
        // Combines an east-west and a north-south arc as the sides of a right triangle, which
        // suits short distances. The east-west arc is the mean of the arcs along both latitudes.
        // From (30, 60) to (31, 60) both are about 55.6 km and the north-south arc is 0, so the
        // result is about 55.6.
        var (s1, c1) = Math.SinCos(double.DegreesToRadians(a.Y));
        var (s2, c2) = Math.SinCos(double.DegreesToRadians(b.Y));
        var cx = Math.Cos(double.DegreesToRadians((double)a.X - b.X));
        var eastWest = (Arc(s1 * s1 + c1 * c1 * cx) + Arc(s2 * s2 + c2 * c2 * cx)) / 2;
        return double.Hypot(eastWest, Arc(s1 * s2 + c1 * c2));

        // Rounding can lift the cosine of a zero angle above 1.
        static double Arc(double cosine) => cosine < 1 ? EarthRadiusKilometres * Math.Acos(cosine) : 0;
    }

    /// <summary>Replaces the AR configuration object and starts the goal's download.</summary>
    public void GenerateARConfig()
    {
        // ARConfig.Current looks its object up by tag, so an old holder must be gone before a new
        // one appears. If any exist, they are destroyed and a routine calls this method again
        // later.
        var old = Stage.FindAllByTag(ARConfig.ObjectTag).ToList();
        if (old.Count > 0)
        {
            old.ForEach(item => item.Destroy());
            StartRoutine(WaitBeforeNewGenerate(old));
            return;
        }

        var config = new ARConfig { LocMainPoint = MainPoint, LocNavPoint = NavPoint };
        var holder = new SceneObject(ARConfig.ObjectTag) { Tag = ARConfig.ObjectTag }.With(config);
        // The component is on its holder, and the holder is kept across scenes, before LoadAllData
        // starts a routine on it.
        Stage.Keep(holder);
        config.LoadAllData(ARTourID, ARLocID);
    }

    protected override void OnEnabled() => pause = false;

    protected override void OnStart() => StartRoutine(CheckCurrentLocation());

    private static bool IsGoal(Location location) => MainData.CurrentLocation?.Id == location.Id;

    private IEnumerator WaitBeforeNewGenerate(List<SceneObject> old)
    {
        yield return Wait.Until(() => old.TrueForAll(item => item.IsDestroyed));
        // The goal may have been given up while the old objects were going; then there is nothing
        // to prepare.
        if (MainData.CurrentLocation is not null)
            GenerateARConfig();
    }

    private IEnumerator CheckCurrentLocation()
    {
        while (true)
        {
            if (MainData.CurrentLocation is not { } goal)
            {
                yield return null;
                continue;
            }

            Log.Info("Current Location is not nul! This is new location!");
            GenerateARConfig();
            // Goals are compared by id, so the download is not restarted when the same location
            // comes as another object.
            while (IsGoal(goal))
            {
                Log.Info("Location Active! id is: " + goal.Id);
                // The distance is measured again on each round, so a goal that still stands after
                // Arrive is judged afresh.
                yield return HasReached(goal) ? Arrive() : WalkTo(goal);
            }
        }
    }

    private bool HasReached(Location goal)
    {
        Distance = getDistance(LocationService.Position.ToVector(), new Vector2(goal.lon, goal.lat));
        // Distance is in kilometres and the limit in metres: 0.04 km against a limit of 50 gives
        // 40 < 50, so the goal is reached, while exactly 50 is not. In a QR code tour the goal
        // counts as reached at any distance.
        return Distance * 1000 < goal.activationDistance || MainData.CurrentTour?.NavigationType == TourNavigationType.QRCode;
    }

    private IEnumerator WalkTo(Location goal)
    {
        Log.Info(FormattableString.Invariant($"Wait for Distance! {Distance}"));
        Navigator?.Active = true;
        // HasReached refreshes Distance as it is polled, so the property stays current during the
        // walk.
        yield return Wait.Until(() => !IsGoal(goal) || HasReached(goal));
    }

    private IEnumerator Arrive()
    {
        // Set before the response routine starts, since that routine clears it; setting it
        // afterwards could wipe out the answer and leave the watch waiting.
        pause = true;
        Vibration.Vibrate();
        StartRoutine(WaitForplayerResponse());
        yield return Wait.While(() => pause);
        Log.Info("Process was unpaused");
    }
}
