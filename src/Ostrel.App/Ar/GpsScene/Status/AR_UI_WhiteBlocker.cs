using System.Collections;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

/// <summary>Covers the camera view until the letter has found its place.</summary>
public sealed class AR_UI_WhiteBlocker : Component
{
    private const float SharePerFrame = 0.2f;
    private const float Invisible = 0.01f;

    internal static AR_UI_WhiteBlocker? _instance;
    private bool faded;

    public static void FadeBlocker()
    {
        if (_instance is not { IsRunning: true, faded: false } blocker)
            return;
        blocker.faded = true;
        blocker.StartRoutine(Fade(blocker.Require<Picture>()));
    }

    protected override void OnEnabled() => (_instance, faded) = (this, false);

    private static IEnumerator Fade(Picture cover)
    {
        var clear = Color.White.WithAlpha(0);
        while (cover.Color.A > Invisible)
        {
            cover.Color = Color.Lerp(cover.Color, clear, SharePerFrame);
            yield return null;
        }

        cover.Color = clear;
    }

    // A static reference would keep the scene's objects and pictures alive after the scene.
    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }
}
