using Ostrel.App.Core;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

/// <summary>The picture that the visitor lines up with the view. It pales with the distance from the right heading.</summary>
public sealed class ARFrame : Component
{
    public const string Pulsating = nameof(Pulsating);

    private const float FaintestAlpha = 0.2f;

    // Even at its clearest the street must show through, or there is nothing to line it up with.
    private const float Coverage = 0.75f;

    private bool wasPulsating = true;

    public Picture Image { get; set; } = null!;

    /// <summary>White, over the image.</summary>
    public Picture Veil { get; set; } = null!;

    public void Init(string? spritePath)
    {
        Log.Info("SPRITEPATH ------ " + spritePath);
        Image.Texture = Utils.LoadSprite(spritePath);
        Log.Info("SPRITE ------ " + Image.Texture);
        if (Image.Texture is { } picture)
            this.Rect.SizeDelta = picture.Size;
    }

    public void Toggle(bool active)
    {
        Require<OpacityGroup>().Opacity = active ? 1 : 0;
        if (!active)
            SetPulsating(false);
        wasPulsating = false;
    }

    public void Pulsate()
    {
        if (!wasPulsating)
            Vibration.Vibrate();
        Show(whiteness: 0, alpha: 1, pulsating: true);
    }

    public void StopPulsating() => Show(whiteness: 0, alpha: 1, pulsating: false);

    /// <param name="distance">Degrees from the heading window.</param>
    public void WhiteOut(float distance)
    {
        var clarity = 1 / MathF.Sqrt(MathF.Max(distance, 1));
        Show(whiteness: 1 - clarity, alpha: MathF.Max(clarity, FaintestAlpha), pulsating: false);
    }

    private void Show(float whiteness, float alpha, bool pulsating)
    {
        Image.Color = Color.White.WithAlpha(alpha * Coverage);
        Veil.Color = Color.White.WithAlpha(alpha * whiteness);
        SetPulsating(pulsating);
    }

    private void SetPulsating(bool pulsating)
    {
        Require<OpacityGroup>().TakesPointer = wasPulsating = pulsating;
        Require<Animator>().SetBool(Pulsating, pulsating);
    }
}
