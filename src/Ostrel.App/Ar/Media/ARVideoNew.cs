/*
 * Plays one video on a plane and tells the controller when it is skipped or, for a "hotspot"
 * plane, when it ends. PlayVideo is a routine that waits in turn for the length, the start second
 * and the first frames before it shows the plane. The object's name decides whether the video
 * loops or ends the step. A null vp means that nothing is playing, and SkipVideo and OnVideoEnd
 * rely on that.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.Platform.Media;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Ar;

/// <summary>
/// A plane that plays a video, or loops one when its name says "photoloop". It shows only while real frames come.
/// </summary>
public class ARVideoNew : Component
{
    public const string EndingName = "hotspot";
    public const string LoopingName = "photoloop";

    private const int ClosingFrames = 3;

    public string URL { get; set; } = "";

    [Transient]
    public float StartTime { get; set; }

    /// <summary>A video step's start second has been decided.</summary>
    [Transient]
    public bool VideoIsReady { get; set; }

    public VideoPlayer? vp { get; private set; }

    private static ARControllerNew? control => ARControllerNew.InScene;

    private bool EndsStep => Owner.Name.Contains(EndingName, StringComparison.Ordinal);

    public IEnumerator PlayVideo()
    {
        SetShown(false, "Transparent 82");
        Log.Info(URL);
        var player = vp = Owner.GetOrAdd<VideoPlayer>();
        (player.Address, player.Loops) = (URL, Owner.Name.Contains(LoopingName, StringComparison.Ordinal));
        player.Failed.Add(SkipVideo);
        // A position can be set only once the length is known.
        yield return Wait.Until(() => player.Length > 0);
        if (control?.currentStep is PlayVideoStep)
        {
            // The controller has to set VideoIsReady, or playback waits here.
            control.CheckVideoStart();
            yield return Wait.Until(() => VideoIsReady);
        }
        if (StartTime > 0)
            player.Position = StartTime;
        // Used up, so that a later run starts from the beginning unless a new second is set.
        StartTime = 0;
        player.Ended.Add(OnVideoEnd);
        player.Play();
        yield return Wait.Until(() => player is { IsPrepared: true, Frame: > 1 });
        SetShown(true, "NON-Transparent 126");
        // A count of 0 would satisfy the comparison at once, hence the first test. With 300 frames
        // the wait ends at frame 298, so a hotspot plane is hidden just before its film runs out.
        yield return Wait.Until(() => player.FrameCount > 0 && player.Frame > player.FrameCount - ClosingFrames);
        Log.Info($"Current frame = {player.Frame}, framecount = {player.FrameCount}");
        if (EndsStep)
            SetShown(false, "Transparent 133");
    }

    public void RestartVideo()
    {
        vp?.Position = 0;
        vp?.Play();
    }

    /// <summary>Also the way on from a video that cannot be played.</summary>
    public virtual void SkipVideo()
    {
        // Stop clears vp, so a second call cannot fire a second Skip.
        if (vp is null)
            return;
        PhotoPanelController.skip = false;
        Stop();
        control?.MakeTransition(ArAction.Skip);
    }

    /// <summary>Hides the plane for good; nothing that it was waiting for will fire an action.</summary>
    public void Stop()
    {
        // Comes first, or a waiting PlayVideo could go on and show the plane again.
        StopRoutines();
        SetShown(false, "Transparent 62");
        vp?.Stop();
        vp = null;
    }

    // The plane is modelled lying flat.
    protected override void OnStart()
    {
        Transform.LocalRotation = Rotations.Euler(-90, 0, 0);
        // Only a plane without a parent is turned to the camera's heading; a child keeps the
        // direction its parent gives it. After the tilt the plane's own Z axis is the vertical
        // one.
        if (Owner.Parent is null && Camera.Main is { } camera)
            Transform.Rotate(0, 0, camera.Transform.EulerAngles.Y);
    }

    protected override void OnDisabled() => Log.Info("Disabled video");

    protected override void OnDestroyed() => Log.Info("Destroyed video");

    private void OnVideoEnd()
    {
        Log.Info("video end");
        // The handler stays registered after Stop, so an end reported late is ignored here.
        if (vp is null || !EndsStep)
            return;
        SetShown(false, "Transparent 154");
        Log.Info("Video was ended");
        control?.MakeTransition(ArAction.VideoEnd);
    }

    private void SetShown(bool isShown, string logMark)
    {
        Log.Info("ARVideoNew: Making " + logMark);
        // Visibility is set in the shader, in the renderers of the whole subtree and in the
        // collider, so a hidden plane takes no taps.
        Require<MeshRenderer>().Material.SetFloat("_NonTransparent", isShown ? 1 : 0);
        foreach (var part in Owner.Subtree().Select(item => item.Get<MeshRenderer>()))
            part?.Enabled = isShown;
        Get<Collider>()?.Enabled = isShown;
    }
}
