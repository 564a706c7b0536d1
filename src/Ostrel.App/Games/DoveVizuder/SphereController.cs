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

    protected override void OnEnabled()
    {
        controller = Stage.Find<DoveVizuderController>();
        if (controller is not null)
            (TransperencyStart, TransperencyView) = (controller.SpheresTransperencyStart, controller.SpheresTransperencyView);
    }

    protected override void OnFrame()
    {
        var surface = Require<MeshRenderer>();
        var atRest = CanChangeColor ? 0 : TransperencyStart;
        var alpha = Glide.Toward(surface.Color.A, IsCurrent ? TransperencyView : atRest, Speed, Glide.ColourStep);
        surface.Color = surface.Color.WithAlpha(alpha);
    }
}
