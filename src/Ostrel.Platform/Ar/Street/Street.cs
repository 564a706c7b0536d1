using Ostrel.Platform.Devices;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.Platform.Ar;

/// <summary>
/// What the phone's camera is pointed at: a seaside street laid out around the visitor. Whoever walks out of its side has
/// turned a corner, and finds it laid out anew along their way.
/// </summary>
public static class Street
{
    private const float StartAcross = -1.5f;
    private const float OpeningYaw = -3;
    private const float Kerb = 0.4f;
    private const float LongestWalk = 2000;
    private const float WallReach = 7;
    private const float PosterSpacing = 1.4f;
    private const int PostersOnWall = 5;
    private const float SignWidth = 0.42f;
    private const float SignDistance = 1.5f;

    private static readonly List<Poster> Posters = [];
    private static GeoPoint origin;
    private static float heading;
    private static Poster? sign;

    static Street() => Stage.SceneLoaded += ReleaseUnlessFilmed;

    /// <summary>The picture on the sign that stands before the visitor while a camera feed runs.</summary>
    public static Texture? Sign
    {
        get;
        set
        {
            field = value;
            PutUpSign();
        }
    }

    /// <summary>Grows each time the street is laid out.</summary>
    internal static int Layout { get; private set; }

    /// <summary>Grows with every change of what stands in the street.</summary>
    internal static int Version { get; private set; }

    /// <summary>The visitor's eye in the street's space.</summary>
    internal static Viewpoint Eye
    {
        get
        {
            var eye = EyeFrom(origin, heading);
            return eye with { Position = eye.Position + new Vector3(StartAcross, Visitor.EyeHeight, 0) };
        }
    }

    /// <summary>The visitor's eye in a space whose origin and forward axis are a place and a compass heading.</summary>
    internal static Viewpoint EyeFrom(GeoPoint place, float forward)
    {
        var offset = place.OffsetTo(Visitor.Position);
        var position = Vector3.Transform(new Vector3(offset.X, 0, offset.Y), Rotations.Euler(0, -forward, 0));
        return new Viewpoint(position, Rotations.Euler(-Visitor.Pitch, Visitor.Heading - forward, 0));
    }

    /// <summary>
    /// Paints the houses, the paving and the sky on another thread, so that the first look through the camera finds them
    /// ready instead of painting them inside a frame; the pictures then go to the driver one a frame. Whoever looks sooner
    /// waits for the painting that is under way.
    /// </summary>
    public static void PaintAhead() => Task.Run(() => Log.Guard(static () =>
    {
        var pictures = new Queue<MeshMaterial>(StreetScenery.Shared.Pictures);
        Stage.Post(() => UploadAhead(pictures));
    }));

    internal static void LayOut(bool facingWall) => LayOut(facingWall ? -90 : OpeningYaw);

    internal static void FollowVisitor()
    {
        var place = Eye.Position;
        if (place.X is < StreetScenery.HouseLine + Kerb or > StreetScenery.QuayLine - Kerb || MathF.Abs(place.Z) > LongestWalk)
        {
            LayOut(visitorYaw: 0);
        }
    }

    internal static Poster PutUp(Texture picture, float width)
    {
        Posters.Add(new Poster(picture, width));
        Hang(Posters.Count - 1);
        return Posters[^1];
    }

    internal static void TakeDown(Poster poster)
    {
        Posters.Remove(poster);
        Changed();
    }

    internal static DrawList Film(Viewpoint eye, bool withSign)
    {
        var list = new DrawList(eye, new Daylight(StreetScenery.Sun, 0)) { Haze = Color.Hex(0xDDEEF6, 0.16f) };
        if (withSign)
        {
            sign?.Collect(list);
        }

        Posters.ForEach(poster => poster.Collect(list));
        StreetScenery.Shared.Collect(list, eye.Position);
        return list;
    }

    /// <summary>
    /// One picture a frame, since the driver's copy of a large one takes a good part of a frame; before them, a frame of its
    /// own for the painter, whose programs take a while to compile; after them, once a painter, a frame for a rehearsal of
    /// the drawing, in which the driver readies those programs for the street's drawings, and two for the copies between
    /// the window and the kept backdrop.
    /// </summary>
    private static void UploadAhead(Queue<MeshMaterial> pictures)
    {
        if (Renderer.Current is not { } renderer)
            return;
        if (!renderer.HasSpace)
        {
            _ = renderer.Space;
        }
        else if (pictures.TryDequeue(out var material))
        {
            renderer.Space.Upload(material);
        }
        else if (!renderer.Space.HasRehearsed)
        {
            renderer.Space.Rehearse(Film(Eye, withSign: false));
        }
        else if (!renderer.Space.HasRehearsedWindow)
        {
            renderer.Space.RehearseWindow();
        }
        else
        {
            return;
        }

        Stage.Post(() => UploadAhead(pictures));
    }

    /// <summary>
    /// A scene in which nothing films the street need keep neither its pictures nor the driver's copies of them, which the
    /// software driver holds in the process's own memory. The next look paints and uploads them again, ahead of time as
    /// <see cref="PaintAhead"/> does.
    /// </summary>
    private static void ReleaseUnlessFilmed(string scene)
    {
        if (ArSession.Current is not null || CameraFeed.AnyRunning || !StreetScenery.IsBuilt)
            return;
        if (Renderer.Current is { HasSpace: true } renderer)
            renderer.Space.Forget(StreetScenery.Shared.Pictures.Select(material => material.Texture!));
        StreetScenery.Release();
    }

    private static void LayOut(float visitorYaw)
    {
        (origin, heading) = (Visitor.Position, Visitor.Heading - visitorYaw);
        Layout++;
        for (var i = 0; i < Posters.Count; i++)
        {
            Hang(i);
        }

        PutUpSign();
    }

    /// <summary>
    /// On the wall if that is near, else on a stand just out of view, so that there is always a poster to find.
    /// </summary>
    private static void Hang(int index)
    {
        var wall = StreetScenery.WallNear(Eye.Position);
        if (index < PostersOnWall && Vector3.Distance(wall, Eye.Position) < WallReach)
        {
            Posters[index].Hang(wall + new Vector3(0.02f, 0, (2 - index) * PosterSpacing), yaw: -90, onStand: false);
        }
        else
        {
            var towardsMiddle = Eye.Position.X * Vector3.Transform(Vector3.UnitX, Eye.Rotation).X > 0 ? -1 : 1;
            StandBeforeVisitor(Posters[index], towardsMiddle * (35 + index % 8 * 30), distance: 3.2f);
        }

        Changed();
    }

    private static void PutUpSign()
    {
        sign = Sign is null ? null : new Poster(Sign, SignWidth);
        if (sign is not null)
        {
            StandBeforeVisitor(sign, turn: 0, SignDistance);
        }

        Changed();
    }

    private static void StandBeforeVisitor(Poster poster, float turn, float distance)
    {
        var yaw = Visitor.Heading - heading + turn;
        var place = Eye.Position + Vector3.Transform(Vector3.UnitZ * distance, Rotations.Euler(0, yaw, 0));
        place.X = Math.Clamp(place.X, StreetScenery.HouseLine + Kerb, StreetScenery.QuayLine - Kerb);
        poster.Hang(place, yaw, onStand: true);
    }

    private static void Changed()
    {
        Version++;
        Redraw.Request();
    }
}
