/*
 * Shows one gallery picture or video on a system screen. The caller leaves the type, address and
 * description in static properties, which OnLoading hands to SetMedia. A picture is downloaded in
 * a routine, decoded and put into ImageHolder, while a video goes to the Pattern_VideoPlayer
 * inside VideoHolder. Either way the callback reaches EndLoading, which turns the outcome into the
 * Ready or Error status.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Net;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>The full-screen viewer of a gallery's picture or video.</summary>
public sealed class UI_GetMediaInHolder : ScreenBase
{
    public const string Tag = "MediaHandler";

    public static GalleryItemType CurrentMediaType { get; set; }

    public static string CurrentMediaURL { get; set; } = "";

    public static string CurrentImageDescription { get; set; } = "";

    public override string ScreenTag => Tag;

    public override string Name => "";

    /// <summary>
    /// Reading this throws, so code that handles screens in general must not ask this one for its
    /// position.
    /// </summary>
    public override ScreenPosition Position => throw new NotSupportedException("System objects can't have position");

    public override ScreenInterfaceInterraction Interraction => ScreenInterfaceInterraction.System;

    public SceneObject ImageHolder { get; set; } = null!;

    public SceneObject VideoHolder { get; set; } = null!;

    public Label ImageDescription { get; set; } = null!;

    public SceneObject TopLeftButton { get; set; } = null!;

    public SceneObject TopRightButton { get; set; } = null!;

    protected override bool WakesMainScreen => false;

    /// <summary>
    /// Hands over the reply whether or not the request succeeded, so the callback has to check
    /// IsSuccess, as TryShow does.
    /// </summary>
    public static IEnumerator ImageRequest(string address, Action<HttpReply> onResponse)
    {
        Log.Info("Image download was started");
        var request = Http.Get(address);
        yield return request;
        onResponse(request.Result);
    }

    public override void TopBumper_RightButton_Click()
    {
        if (MayAct())
            ScreenController.ChangeStatus(ScreenStatus.Fade);
    }

    /// <summary>
    /// For a video, onDone(true) means only that playback was asked for; for a picture it comes
    /// after the download and tells whether the reply could be shown.
    /// </summary>
    public void SetMedia(GalleryItemType type, string address, Action<bool> onDone, string? description)
    {
        if (type == GalleryItemType.Video)
        {
            SetVideo(address);
            onDone(true);
        }
        else if (type == GalleryItemType.Image)
        {
            ImageDescription.ShowOptional(description ?? "", ImageDescription.Owner.Parent!);
            // Cleared once it is used, so that a later picture opened without a description does
            // not show this one.
            CurrentImageDescription = "";
            StartRoutine(ImageRequest(address, reply => onDone(TryShow(reply))));
        }
    }

    public void SetMedia(Texture picture) => SetImage(picture);

    public void SetImage(Texture picture)
    {
        Choose(ImageHolder);
        ImageHolder.GetInChildren<UI_Image_AutoScale>()!.SetWithFrame(picture);
    }

    public void SetVideo(string address)
    {
        Choose(VideoHolder);
        var player = VideoHolder.GetInChildren<Pattern_VideoPlayer>()!;
        player.Init(DefaultPath.web, address);
        player.PlayDefClip();
    }

    protected override void OnLoading()
    {
        // Comes before SetMedia, which for a video calls EndLoading before it returns.
        HoldReady();
        SetMedia(CurrentMediaType, CurrentMediaURL, EndLoading, CurrentImageDescription);
    }

    private void EndLoading(bool succeeded)
    {
        // Set before the status changes, so that whatever reacts to the change reads this load's
        // outcome.
        ScreenController.HasFailed = !succeeded;
        ScreenController.ChangeStatus(succeeded ? ScreenStatus.Ready : ScreenStatus.Error);
    }

    private bool TryShow(HttpReply reply)
    {
        // A successful reply may still hold bytes that are not a picture; the null from Decode
        // then counts as a failure.
        if (reply.IsSuccess && Texture.Decode(reply.Bytes) is { } picture)
        {
            SetImage(picture);
            return true;
        }
        Log.Error("Image download error! " + (reply.IsSuccess ? "Not a picture" : $"{reply.Error}: {reply.Text}"));
        return false;
    }

    private void Choose(SceneObject holder)
    {
        // One comparison per holder shows the chosen one and hides the other, so a picture
        // replaces a video and the other way round.
        ImageHolder.Active = holder == ImageHolder;
        VideoHolder.Active = holder == VideoHolder;
        TopLeftButton.Active = false;
    }
}
