/*
 * Plays a video on the plane that carries it, from OnStart to the removal of the plane. Play waits
 * for the first pictures, and Watch then handles rewinding, skipping and the end, frame by frame.
 * Buttons only set the reset and skip flags, which Watch picks up in its next pass. For the main
 * video the controller is told the outcome, which moves the course on.
 */
using System.Collections;
using Ostrel.App.Tours;
using Ostrel.Platform.Media;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Ar;

/// <summary>Plays one of the location's videos on its plane, and then removes the plane. Any but the main one loops.</summary>
public sealed class ARVideo : Component
{
    private const string MainVideo = "video.mp4";
    private const string Opaque = "_NonTransparent";

    internal static bool skip;
    private bool reset;

    public string videoName { get; set; } = MainVideo;

    private bool isMainPoint => videoName == MainVideo;

    public static void SkipVideo() => skip = true;

    public void RestartVideo() => reset = true;

    protected override void OnStart()
    {
        Transform.Rotate(-90, 0, 0);
        Transform.Rotate(0, 0, 180);
        StartRoutine(Play(ARController.Current!, ARConfig.Current?.FilePaths.GetValueOrDefault(videoName)));
    }

    private IEnumerator Play(ARController controller, string? path)
    {
        // The flag is static and outlives the plane, so a skip left from an earlier film is
        // cleared.
        skip = false;
        var material = Require<MeshRenderer>().Material;
        // The material is switched over only when pictures have arrived.
        material.SetFloat(Opaque, 0);
        var player = Owner.Add(new VideoPlayer { Address = path ?? "", Loops = !isMainPoint });
        player.Play();
        // A missing path or a failure also ends the wait; otherwise the main film would never
        // report and the visit would stop here.
        yield return Wait.Until(() => path is null || player.HasFailed || player.Frame > 1);

        if (player.Frame > 1)
        {
            material.SetFloat(Opaque, 1);
            yield return Watch(controller, player);
        }

        if (path is null)
            Log.Error($"The location has no video \"{videoName}\".");
        // A film that fails midway counts as not shown, a skipped one as shown.
        if (isMainPoint)
            controller.OnVideoOver(wasShown: path is not null && !player.HasFailed);
        Owner.Destroy();
    }

    private IEnumerator Watch(ARController controller, VideoPlayer player)
    {
        var ended = false;
        // For any other video this leaves ended false, so it is watched until it fails or the
        // plane goes.
        player.Ended.Add(() => ended = isMainPoint);
        if (isMainPoint)
            controller.Record("armode - launch ar movie");
        while (!ended && !player.HasFailed)
        {
            if (reset)
            {
                controller.Record("armode - rewind ar movie");
                (player.Position, reset) = (0, false);
            }

            // Only the main video can be skipped.
            if (isMainPoint && skip)
            {
                controller.Record("armode - skip ar movie");
                Log.Info("Skipping video!");
                player.Stop();
                (ended, skip) = (true, false);
            }

            yield return null;
        }
    }
}
