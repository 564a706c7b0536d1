/*
 * Keeps the badge in step with the AR files. OnFrame turns the state of ARConfig into
 * CurrentFileStates, and StateChecker, a routine that OnEnabled starts, animates the badge
 * whenever that value differs from the one last shown. The static transcation lets one animation
 * run at a time, across all instances.
 */
using System.Collections;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

// The round badge that tells how the download of the goal's AR files is going.
public sealed partial class UI_Tour_RoutBuilder
{
    private const float EasingShare = 0.1f;

    /// <summary>A badge animation is running; they take turns.</summary>
    public static bool transcation { get; internal set; }

    public DownloadState CurrentFileStates { get; private set; }

    public Color[] DownloadColors { get; set; } = [];

    public SceneObject[] DownloadObjects { get; set; } = [];

    public ARConfig? ArConfigObject { get; private set; }

    public Picture Circle { get; set; } = null!;

    public SceneObject TriangleHolder { get; set; } = null!;

    protected override void OnFrame()
    {
        // Looked up by tag only while no usable one is held. Until one is found, CurrentFileStates
        // keeps its last value, which is Download at first.
        ArConfigObject = ArConfigObject.OrNone() ?? Stage.FindByTag("ARConfiguration")?.Get<ARConfig>();
        if (ArConfigObject is { } files)
        {
            // An error is asked for first, so it wins even if all files are loaded.
            CurrentFileStates = ARConfig.DownloadError ? DownloadState.Retery
                : files.IsAllFilesLoaded() ? DownloadState.Complete
                : DownloadState.Download;
        }
    }

    private static void Ease(SceneObject item, Vector3 scale) =>
        item.Transform.LocalScale = Vector3.Lerp(item.Transform.LocalScale, scale, EasingShare);

    private IEnumerator StateChecker()
    {
        while (true)
        {
            // Noted before the animation: a change that comes while it runs makes the wait below
            // end at once, and isn't lost.
            var shown = CurrentFileStates;
            yield return ChangeOnState(shown);
            yield return Wait.Until(() => CurrentFileStates != shown);
        }
    }

    private IEnumerator ChangeOnState(DownloadState state)
    {
        yield return Wait.While(() => transcation);
        transcation = true;
        var (icon, colour) = (DownloadObjects[(int)state], DownloadColors[(int)state]);
        var triangle = state == DownloadState.Download ? 1 : 0;
        // Only switches the spinner on. When it has to go, it stays active while it shrinks and is
        // switched off after the loop.
        TriangleHolder.Active |= triangle == 1;
        // Each frame covers a tenth of what is left, so a scale goes 0, 0.1, 0.19, 0.271 and would
        // not reach 1 by itself. From 0 the loop takes about 44 frames to come within 0.01, and
        // the lines after it set the exact end values.
        while (Math.Abs(icon.Transform.LocalScale.X - 1) > 0.01f)
        {
            Array.ForEach(DownloadObjects, other => Ease(other, other == icon ? Vector3.One : Vector3.UnitZ));
            Ease(TriangleHolder, new Vector3(1, triangle, 1));
            Circle.Color = Color.Lerp(Circle.Color, colour, EasingShare);
            yield return null;
        }

        Array.ForEach(DownloadObjects, other => other.Transform.LocalScale = other == icon ? Vector3.One : Vector3.UnitZ);
        TriangleHolder.Transform.LocalScale = new Vector3(triangle);

        // A spinner shrunk to nothing would still turn, and ask for a frame each time.
        TriangleHolder.Active = triangle == 1;
        Circle.Color = colour;
        transcation = false;
    }
}
