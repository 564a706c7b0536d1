/*
 * Shows a picture or a video in a sheet that slides in, and reports through one callback how the
 * user left it. Both overloads of Share end in Show, which removes the sheet it finds open and has
 * ShareSheetLayout build the new one; the layout must set Shade and Panel before the sheet is
 * enabled. The buttons call OpenFile, ShowFolder or Cancel, and each of these ends in Leave, which
 * answers, slides the sheet out and destroys it.
 */
using System.Collections;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;
using Ostrel.Platform.Ui;

namespace Ostrel.Platform.Media;

/// <summary>
/// The phone's share sheet. A desktop has nobody to send to, so it offers to open the file in its viewer or to show it in
/// its folder.
/// It answers exactly once, with the result and the name of the chosen target.
/// </summary>
public sealed class ShareSheet : Component
{
    private const float SlideSeconds = 0.25f;

    private Action<ShareResult, string>? answer;
    private Task<string?> file = null!;

    internal OpacityGroup Shade { get; set; } = null!;

    internal UiRect Panel { get; set; } = null!;

    public static void Share(
        Texture picture, string fileName, Action<ShareResult, string>? answer = null, ShareSheetLook? look = null)
    {
        // The picture goes to the data folder and not to the gallery, and is written in the
        // background while the sheet is built. A failed save gives null, which HandOver turns into
        // NotShared.
        var file = PhotoLibrary.Save(DataFolder.Root, "shared", fileName, stream => stream.Write(picture.ToPng()));
        Show(file, new ShareSheetLayout.Subject(IsVideo: false, fileName), preview => preview.Texture = picture, answer, look);
    }

    /// <summary>Shares an MP4 file, under <paramref name="name"/> when its own name means nothing to a person.</summary>
    public static void Share(
        string path, Action<ShareResult, string>? answer = null, ShareSheetLook? look = null, string? name = null) => Show(
        Task.FromResult<string?>(path),
        new ShareSheetLayout.Subject(IsVideo: true, name ?? Path.GetFileName(path)),
        preview => preview.Owner.Add(new VideoPlayer
        {
            Address = path,
            Loops = true,
            Volume = 0,
            PlaysWhenEnabled = true,
            LargestSize = ShareSheetLayout.PreviewSize,
        }),
        answer,
        look);

    internal void OpenFile() => StartRoutine(HandOver(MediaOpener.Open, "viewer"));

    internal void ShowFolder() => StartRoutine(HandOver(MediaOpener.ShowInFolder, "folder"));

    internal void Cancel()
    {
        Shade.Interactable = false;
        // Ends a slide in that is still running, which would otherwise raise the opacity and the
        // panel again while Leave lowers them.
        StopRoutines();
        StartRoutine(Leave(ShareResult.NotShared, ""));
    }

    protected override void OnEnabled() => StartRoutine(Slide(to: 1));

    protected override void OnDestroyed() => Answer(ShareResult.NotShared, "");

    private static void Show(
        Task<string?> file,
        ShareSheetLayout.Subject subject,
        Action<Picture> fillPreview,
        Action<ShareResult, string>? answer,
        ShareSheetLook? look)
    {
        // An earlier sheet that has not answered yet answers NotShared as it is destroyed, so its
        // caller is not left waiting.
        Stage.Find<ShareSheet>()?.Owner.DestroyNow();
        var sheet = new ShareSheet { file = file, answer = answer };
        Stage.Add(ShareSheetLayout.Build(sheet, subject, look ?? ShareSheetLook.Neutral, fillPreview));
    }

    private IEnumerator HandOver(Func<string, bool> hand, string target)
    {
        Shade.Interactable = false;
        yield return file;
        yield return file.Result is { } path && hand(path) ? Leave(ShareResult.Shared, target) : Leave(ShareResult.NotShared, "");
    }

    private IEnumerator Leave(ShareResult result, string target)
    {
        Answer(result, target);
        yield return Slide(to: 0);
        Owner.Destroy();
    }

    private IEnumerator Slide(float to)
    {
        var from = Shade.Opacity;
        for (var elapsed = 0f; elapsed < SlideSeconds; elapsed += Clock.Delta)
        {
            // Starts fast and slows down: halfway through the time, 1 - 0.5³ puts the sheet at
            // 0.875 of the way.
            Reveal(float.Lerp(from, to, 1 - MathF.Pow(1 - elapsed / SlideSeconds, 3)));
            yield return null;
        }

        Reveal(to);
    }

    private void Reveal(float share)
    {
        Shade.Opacity = share;
        Panel.AnchoredPosition = new Vector2(0, (share - 1) * Panel.Size.Y);
    }

    private void Answer(ShareResult result, string target)
    {
        var pending = answer;
        // Cleared before the call, so that neither OnDestroyed after a Leave nor a callback that
        // opens another sheet brings a second answer.
        answer = null;
        Log.Guard(() => pending?.Invoke(result, target));
    }
}
