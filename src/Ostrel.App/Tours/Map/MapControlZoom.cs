/*
 * Steps the current map's zoom by a twentieth of the level's highest zoom, and does nothing
 * without a level or a map view.
 */
using Ostrel.Platform.Maps;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

public sealed class MapControlZoom : Component
{
    private const float StepShare = 0.05f;
    private const float LowestZoom = 2;

    /// <summary>
    /// With a maxZoom of 20 a step is 1, so 19.5 stops at 20.
    /// </summary>
    public void ZoomIn_OneStep() => Change((zoom, max) => Math.Min(zoom + StepShare * max, max));

    public void ZoomOut_OneStep() => Change((zoom, max) => Math.Max(zoom - StepShare * max, LowestZoom));

    private static void Change(Func<float, float, float> step)
    {
        if (TourMapState.Level is { } level && MapView.Current is { } view)
        {
            view.FractionalZoom = step(view.FractionalZoom, level.maxZoom);
        }
    }
}
