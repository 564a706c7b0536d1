using Ostrel.Platform.Ar;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

/// <summary>A rig that adds its picture to the scene's tracker and logs what that tracker finds.</summary>
public sealed class ImageTracker : Component
{
    private const string PictureName = "my new image";
    private const float PictureMetres = 0.5f;

    public Picture img { get; set; } = null!;

    protected override void OnStart()
    {
        if (Stage.Find<ArImageTracker>() is not { } tracker || img.Texture is not { } picture)
            return;
        _ = tracker.AddImage(picture, PictureName, PictureMetres);
        tracker.Changed.Add(LogAdded);
    }

    private static void LogAdded(TrackedImageChanges changes)
    {
        foreach (var image in changes.Added)
            Log.Info(image.Owner.Name);
    }
}
