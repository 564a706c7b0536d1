using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.Platform.Ar;

/// <summary>
/// Looks for the pictures of its library. Each is put up in the street as a poster, and is found once the camera has it
/// in the middle part of its view, near and from the front. A picture found is reported again only when its place in the
/// world has changed since, so that a view that stands still asks for nothing.
/// </summary>
public sealed class ArImageTracker : Component
{
    private const float Range = 7;
    private const float MaxDegreesOffAxis = 16;
    private const float MaxDegreesOfSlant = 65;
    private const float SmallestPoster = 0.6f;
    private const float LargestPoster = 1;

    private readonly List<Entry> library = [];

    /// <summary>The most pictures reported in one frame.</summary>
    public int MaxTracked { get; set; } = 3;

    /// <summary>Copied for each found picture.</summary>
    public SceneObject? ImageTemplate { get; set; }

    public Signal<TrackedImageChanges> Changed { get; } = new();

    /// <summary>Where in the world the library's posters hang, in the order in which they were added.</summary>
    public IReadOnlyList<Vector3> PosterPositions =>
        ArSession.Current is { } session ? [.. library.Select(entry => WorldPose(session, entry).Translation)] : [];

    /// <summary>Adds a picture of the given width in metres. The task needs no frame to complete.</summary>
    public Task AddImage(Texture picture, string name, float width)
    {
        library.Add(new Entry(name, Street.PutUp(picture, Math.Clamp(width, SmallestPoster, LargestPoster))));
        return Task.CompletedTask;
    }

    protected override void OnDestroyed() => library.ForEach(entry => Street.TakeDown(entry.Poster));

    protected override void OnFrame()
    {
        if (ArSession.Current is not { Facing: CameraFacing.World } session)
        {
            return;
        }

        List<TrackedImage> added = [], updated = [];
        foreach (var entry in library.Where(entry => IsRecognisable(entry.Poster)).Take(MaxTracked).ToList())
        {
            var pose = WorldPose(session, entry);
            if (entry.Image.Exists() && entry.Reported == pose)
            {
                continue;
            }

            (entry.Image is null ? added : updated).Add(Track(session.Owner, entry, pose));
        }

        if (added.Count + updated.Count > 0)
        {
            Changed.Raise(new TrackedImageChanges(added, updated));
        }
    }

    private static Matrix4x4 WorldPose(ArSession session, Entry entry) =>
        Matrix4x4.CreateRotationX(-MathF.PI / 2) * entry.Poster.Pose * session.FromStreet * session.Transform.WorldMatrix;

    private static bool IsRecognisable(Poster poster)
    {
        var way = poster.Pose.Translation - Street.Eye.Position;
        bool IsWithin(float degrees, Vector4 axis) =>
            Vector3.Dot(Geometry.Direction(way), axis.AsVector3()) > MathF.Cos(float.DegreesToRadians(degrees));
        return way.Length() < Range
            && IsWithin(MaxDegreesOffAxis, Street.Eye.Pose.Z) && IsWithin(MaxDegreesOfSlant, poster.Pose.Z);
    }

    private TrackedImage Track(SceneObject origin, Entry entry, Matrix4x4 pose)
    {
        if (!entry.Image.Exists())
        {
            entry.Image = (ImageTemplate?.CopyDetached() ?? new SceneObject("Tracked image")).GetOrAdd<TrackedImage>();
            (entry.Image.ImageName, entry.Image.Size) = (entry.Name, entry.Poster.Size);
            entry.Image.Owner.SetParent(origin);
        }

        Matrix4x4.Decompose(pose, out _, out var rotation, out var position);
        (entry.Image.Transform.Position, entry.Image.Transform.Rotation, entry.Reported) = (position, rotation, pose);
        return entry.Image;
    }

    private sealed record Entry(string Name, Poster Poster)
    {
        public TrackedImage? Image { get; set; }

        /// <summary>Where the picture was in the world when it was last reported.</summary>
        public Matrix4x4? Reported { get; set; }
    }
}
