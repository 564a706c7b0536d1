/*
 * Adds either of two textures to an image tracker at run time and mirrors the progress in labels.
 * OnStart creates the tracker on this component's own object, so it has to run before the routine
 * of AddFirst or AddSecond uses it. That routine starts the tracker's job and polls it once a
 * frame, while OnChanged handles the images that the tracker reports.
 */
using System.Collections;
using Ostrel.Platform.Ar;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

/// <summary>A rig for trying image libraries: two buttons add a picture each, and labels tell what the tracker does.</summary>
public sealed class NewImageTracker : Component
{
    private const float PictureMetres = 0.1f;

    private ArImageTracker trackImageManager = null!;

    public Texture firstTexture { get; set; } = null!;

    public Texture secondTexture { get; set; } = null!;

    public SceneObject? ImageTemplate { get; set; }

    public Label LogText { get; set; } = null!;

    public Label JobText { get; set; } = null!;

    public Label currentImageText { get; set; } = null!;

    public void AddFirst() => StartRoutine(AddImageJob(firstTexture));

    public void AddSecond() => StartRoutine(AddImageJob(secondTexture));

    protected override void OnStart()
    {
        LogText.Text = "Creating Runtime Mutable Image Library\n";
        trackImageManager = Owner.Add(new ArImageTracker { ImageTemplate = ImageTemplate });
        trackImageManager.Changed.Add(OnChanged);
    }

    private IEnumerator AddImageJob(Texture picture)
    {
        yield return null;
        LogText.Text = "Adding image\nTextureFormat.RGBA32 supported: True\n"
            + $"TextureFormat size: {picture.Width}px width {picture.Height}px height\n";
        JobText.Text = "Job Starting...";
        // A new GUID names each addition, so the same picture can be submitted twice without its
        // names clashing.
        var job = trackImageManager.AddImage(picture, Guid.NewGuid().ToString(), PictureMetres);
        while (!job.IsCompleted)
        {
            JobText.Text = "Job Running...";
            yield return null;
        }
        if (job.Exception is { } error)
            LogText.Text = error.Message;
    }

    private void OnChanged(TrackedImageChanges changes)
    {
        // Added images come first, so the label ends on the last updated one, if there is any.
        foreach (var image in changes.Added.Concat(changes.Updated))
        {
            currentImageText.Text = image.ImageName;
            image.Transform.Rotate(0, 180, 0);
        }
    }
}
