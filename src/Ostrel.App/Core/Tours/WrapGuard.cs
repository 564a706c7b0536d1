using Ostrel.Platform.Devices;
using Ostrel.Platform.Maps;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

/// <summary>
/// Keeps a map view's edges from crossing the 180th meridian, by moving it back to where it last was. It sits on the
/// view's own object, so it goes with the view.
/// </summary>
internal sealed class WrapGuard : Component
{
    private const double Antimeridian = 180;

    private MapView view = null!;
    private GeoPoint remembered;
    private bool isCorrecting;
    private bool isWatching;

    private double Left => view.ScreenToGeo(new Vector2(1, Viewport.Size.Y - 1)).Longitude;

    private double Right => view.ScreenToGeo(Viewport.Size - Vector2.One).Longitude;

    /// <summary>Starts guarding the view afresh, with no place remembered yet.</summary>
    public static void Install(MapView view)
    {
        var guard = view.Owner.GetOrAdd<WrapGuard>();
        guard.Stop();
        (guard.view, guard.remembered, guard.isWatching) = (view, default, true);
        view.Moved += guard.Check;
        view.Zoomed += guard.Check;
    }

    /// <summary>Lets the view move freely while it is being set up.</summary>
    public static void Remove(MapView view) => view.Owner.Get<WrapGuard>()?.Stop();

    private void Stop()
    {
        if (!isWatching)
            return;
        view.Moved -= Check;
        view.Zoomed -= Check;
        isWatching = false;
    }

    private void Check()
    {
        if (isCorrecting)
            return;

        if (Left > 0 && remembered.Longitude < 0)
        {
            Log.Info("Bounding Left");
            MoveTo(remembered);
            if (Left > 0)
                MoveTo(remembered with { Longitude = remembered.Longitude + Antimeridian - Left });
        }
        else if (Right < 0 && remembered.Longitude > 0)
        {
            Log.Info("Bounding Right");
            MoveTo(remembered);
            if (Right < 0)
                MoveTo(remembered with { Longitude = remembered.Longitude - (Right + Antimeridian) });
        }
        else
        {
            remembered = view.Center;
        }
    }

    private void MoveTo(GeoPoint position)
    {
        isCorrecting = true;
        view.Center = remembered = position;
        isCorrecting = false;
    }
}
