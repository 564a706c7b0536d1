using Ostrel.Platform.Archives;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Games;

/// <summary>Fades a sphere almost away while it is the chosen one, so that its content shows.</summary>
[Archivable]
public sealed class SphereController : Component
{
    /// <summary>Makes the sphere invisible at rest.</summary>
    public bool CanChangeColor { get; set; }

    public bool IsCurrent { get; set; }

    public float Speed { get; set; } = 1;

    public float TransperencyStart { get; set; }

    public float TransperencyView { get; set; }

    public DoveVizuderController? controller { get; private set; }

    /// <summary>The fade as it runs; the material shows it in whole colour steps.</summary>
    private float fading = float.NaN;

    protected override void OnEnabled()
    {
        controller = Stage.Find<DoveVizuderController>();
        if (controller is not null)
            (TransperencyStart, TransperencyView) = (controller.SpheresTransperencyStart, controller.SpheresTransperencyView);
    }

    /// <summary>
    /// The material takes the fade's alpha only once it is a colour step from what it shows, or at the fade's end, so that
    /// the slow end of a fade asks for a frame only when a pixel may change, and shows each pixel within a step of the fade.
    /// </summary>
    protected override void OnFrame()
    {
        var surface = Require<MeshRenderer>();
        var shown = surface.Color.A;
        if (float.IsNaN(fading) || MathF.Abs(fading - shown) >= Glide.ColourStep)
            fading = shown;
        var atRest = CanChangeColor ? 0 : TransperencyStart;
        var end = IsCurrent ? TransperencyView : atRest;
        fading = Glide.Toward(fading, end, Speed, Glide.ColourStep);
        if (fading == end || MathF.Abs(fading - shown) >= Glide.ColourStep)
            surface.Color = surface.Color.WithAlpha(fading);
    }
}
