using System.Collections;
using Ostrel.Platform.Ar;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Ar;

/// <summary>Teaches the image tracker the pictures of steps, and reports each once when the camera finds it.</summary>
public sealed class TrackedImageInfoRuntimeSaveManager : Component
{
    /// <summary>Every picture has this name; they are not told apart.</summary>
    public const string PictureName = "Name";

    private const float PictureMetres = 1;

    private readonly Dictionary<string, SceneObject> templates = [];

    /// <summary>A picture to look for from the start.</summary>
    public Texture? texture { get; set; }

    public Signal<Transform> TrackedImageTransformEvent { get; } = new();

    public Vector3? LatestPicturePosition => trackImageManager.PosterPositions is [.., var latest] ? latest : null;

    private ArImageTracker trackImageManager => Owner.GetOrAdd<ArImageTracker>();

    public void AddImage(Texture picture, string name) => StartRoutine(AddImageJob(picture, name));

    public void AddTemplate(SceneObject template, string name)
    {
        templates[name] = template;
        Log.Info("pref added");
    }

    protected override void OnStart()
    {
        trackImageManager.Changed.Add(OnChanged);
        if (texture is not null)
            AddImage(texture, PictureName);
    }

    private IEnumerator AddImageJob(Texture picture, string name)
    {
        yield return null;
        Log.Info("image loaded");
        yield return trackImageManager.AddImage(picture, name, PictureMetres);
        Log.Info("job done");
    }

    private void OnChanged(TrackedImageChanges changes)
    {
        foreach (var image in changes.Added)
        {
            Log.Info($"{image.ImageName} {image.Owner}");
            TrackedImageTransformEvent.Raise(image.Transform);
        }
    }
}
