/*
 * Casts the camera's axis each frame against the nearest wall, then the ground, and turns a hit
 * into a sighting. A sighting on or near a known plane widens that plane; otherwise dwell time
 * adds up until a new one is created. Outdated planes are dropped first, so a sighting is matched
 * only against those that still hold.
 */
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.Platform.Ar;

/// <summary>While it runs, finds the ground and the wall where the camera dwells on them, and widens what it has found.</summary>
public sealed class ArPlaneFinder : Component
{
    private const float Range = 12;
    private const float SecondsToFind = 0.8f;
    private const float GrowthSpeed = 0.9f;
    private const float FirstReach = 0.3f;
    private const float FullReach = 2;
    private const float JoiningDistance = 6;

    private readonly List<ArPlane> planes = [];
    /// <summary>
    /// Holds vertical planes only, each with the wall that was nearest at its creation; a different
    /// nearest wall later marks the plane as lost.
    /// </summary>
    private readonly Dictionary<ArPlane, (int Layout, float Along)> wallOf = [];
    private float dwell;
    private int generation;

    public PlaneKinds Kinds { get; set; } = PlaneKinds.Horizontal;

    /// <summary>Copied for each new plane. Without one, planes are invisible but rays still hit them.</summary>
    public SceneObject? PlaneTemplate { get; set; } = ArPlane.CreateTemplate();

    /// <summary>In the order in which they were found, hidden ones included.</summary>
    public IReadOnlyList<ArPlane> Planes => planes;

    protected override void OnFrame()
    {
        if (ArSession.Current is not { } session)
        {
            return;
        }

        ForgetLostPlanes(session);
        // The wall goes first because the ground has no bounds: a view tilted down at a wall also
        // meets the ground behind it.
        var sighting = session.Facing == CameraFacing.World ? SightWall(session) ?? SightGround(session) : null;
        if (sighting is null)
        {
            dwell = 0;
        }
        else if (planes.Find(plane => sighting.Touches(plane)) is { } plane)
        {
            Grow(plane, sighting);
        }
        else if ((dwell += Clock.Delta) >= SecondsToFind)
        {
            dwell = 0;
            Create(session, sighting);
        }
    }

    private static void Grow(ArPlane plane, Sighting sighting)
    {
        // Limits each edge's movement per frame: at 60 frames a second, 0.9 / 60 = 0.015 m. The
        // clamps below let edges move outwards only, so a plane never shrinks.
        var step = new Vector2(GrowthSpeed * Clock.Delta);
        var (wantedMin, wantedMax) = sighting.Around(FullReach);
        var min = Vector2.Clamp(wantedMin, plane.Min - step, plane.Min);
        var max = Vector2.Clamp(wantedMax, plane.Max, plane.Max + step);
        // Skips rebuilding the mesh and collider once the plane has stopped growing.
        if (Vector2.Distance(max - min, plane.Size) > 1e-3f)
        {
            plane.Cover(sighting.Surface, min, max);
        }
    }

    /// <summary>
    /// Where the camera's axis meets a surface that lies in its own xz plane, within <paramref name="reach"/> of its middle.
    /// </summary>
    private static Sighting? Sight(ArSession session, Matrix4x4 surface, Vector2 reach, bool isVertical)
    {
        // In the surface's space, y is the height above it. From height 1.5 with an axis whose y
        // is -0.5, the distance is 3. A parallel axis gives infinity or NaN, which the range test
        // rejects.
        var camera = session.Camera.Transform.LocalMatrix * Geometry.Inverse(surface);
        var distance = camera.Translation.Y / -camera.Z.Y;
        var point = camera.Translation + camera.Z.AsVector3() * distance;
        return distance is > 0 and < Range && MathF.Abs(point.X) < reach.X && MathF.Abs(point.Z) < reach.Y
            ? new Sighting(surface, reach, new Vector2(point.X, point.Z), isVertical)
            : null;
    }

    private static (int Layout, float Along) NearestWall() => (Street.Layout, StreetScenery.WallNear(Street.Eye.Position).Z);

    private Sighting? SightGround(ArSession session) => Kinds.HasFlag(PlaneKinds.Horizontal)
        ? Sight(session, Matrix4x4.CreateTranslation(0, -Visitor.EyeHeight, 0), new Vector2(float.MaxValue), isVertical: false)
        : null;

    private Sighting? SightWall(ArSession session)
    {
        var wall = Geometry.Pose(StreetScenery.WallNear(Street.Eye.Position), Rotations.Euler(-90, -90, 0)) * session.FromStreet;
        var reach = new Vector2(House.Width, StreetScenery.WallHeight) / 2;
        return Kinds.HasFlag(PlaneKinds.Vertical) ? Sight(session, wall, reach, isVertical: true) : null;
    }

    private void ForgetLostPlanes(ArSession session)
    {
        bool IsLost(ArPlane plane) =>
            generation != session.Generation || !plane.Exists()
            || (wallOf.TryGetValue(plane, out var wall) && wall != NearestWall());
        // FindAll returns a separate list, so removing from planes inside the loop is allowed.
        foreach (var plane in planes.FindAll(IsLost))
        {
            planes.Remove(plane);
            wallOf.Remove(plane);
            plane.Owner.Destroy();
        }

        generation = session.Generation;
    }

    private void Create(ArSession session, Sighting sighting)
    {
        var plane = (PlaneTemplate?.CopyDetached() ?? new SceneObject("AR Plane")).GetOrAdd<ArPlane>();
        var (min, max) = sighting.Around(FirstReach);
        // Must precede Cover, which reads it to set a wall's mesh back.
        plane.IsVertical = sighting.IsVertical;
        plane.Cover(sighting.Surface, min, max);
        planes.Add(plane);
        if (plane.IsVertical)
        {
            wallOf[plane] = NearestWall();
        }

        plane.Owner.SetParent(session.Owner);
    }

    private sealed record Sighting(Matrix4x4 Surface, Vector2 Reach, Vector2 Point, bool IsVertical)
    {
        /// <summary>
        /// Measures to the nearest point of the plane's rectangle, zero inside it: a point 4 m
        /// beyond an edge still joins.
        /// </summary>
        public bool Touches(ArPlane plane) =>
            plane.IsVertical == IsVertical
            && Vector2.Distance(Point, Vector2.Clamp(Point, plane.Min, plane.Max)) < JoiningDistance;

        /// <summary>
        /// Cuts the square off at the surface's edges: point 1, metres 2 and reach 2 give -1 to 2.
        /// </summary>
        public (Vector2 Min, Vector2 Max) Around(float metres) =>
            (Vector2.Max(Point - new Vector2(metres), -Reach), Vector2.Min(Point + new Vector2(metres), Reach));
    }
}
