using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Media;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

/// <summary>What taking a photo and a video have in common.</summary>
public static class Capture
{
    public const string FlashName = "FakeFlash";
    public const string FlashTrigger = "FadeOut";

    private const float PauseBeforeFlash = 0.2f;

    public static string Album => BuildSettings.AlbumName;

    /// <summary>The present date and time in a form that a file name can hold.</summary>
    public static string DateText() =>
        Clock.Now.ToString(CultureInfo.CurrentCulture).Replace('/', '-').Replace(' ', '_').Replace(':', '-');

    public static void Flash() => Stage.Find(FlashName)?.Require<Animator>().SetTrigger(FlashTrigger);

    public static void LogShare(ShareResult result, string target) => Log.Info($"Share result: {result}, selected app: {target}");

    /// <summary>The phone's share sheet in the app's colours: its main choice is a gold button, as everywhere else.</summary>
    public static ShareSheetLook SheetLook => new(
        Look.White, Look.Ink, Look.Muted, Look.Gold, Look.Ink, Look.Indigo, Look.Violet, Size.Radius);

    public static void Share(Texture photo, string fileName) => ShareSheet.Share(photo, fileName, LogShare, SheetLook);

    /// <summary>Offers a recorded film under a name that tells when it was taken, not the recorder's own.</summary>
    public static void Share(string film, Action<ShareResult, string>? answer = null) =>
        ShareSheet.Share(film, answer, SheetLook, $"Ostrel_{DateText()}.mp4");

    /// <summary>While hidden, the interface takes no taps either.</summary>
    public static void ShowInterface(bool isShown) =>
        Stage.FindByTag("MainCanvas")?.GetOrAdd<OpacityGroup>().Opacity = isShown ? 1 : 0;

    /// <summary>Hides the interface, captures the view and flashes. The caller shows the interface again.</summary>
    public static IEnumerator Photograph(Action<Texture?> taken)
    {
        Log.Info("Start Taking screencapture");
        ShowInterface(false);
        yield return Wait.EndOfFrame;
        taken(ScreenCapture.Take(withInterface: false));
        yield return Wait.Seconds(PauseBeforeFlash);
        Flash();
    }
}
