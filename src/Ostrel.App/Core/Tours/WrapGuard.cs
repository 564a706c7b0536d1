using Ostrel.Platform.Devices;
using Ostrel.Platform.Maps;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

/// <summary>Keeps a map view's edges from crossing the 180th meridian, by moving it back to where it last was.</summary>
internal sealed class WrapGuard
{
    private const double Antimeridian = 180;

    private static WrapGuard? installed;

    private readonly MapView view;
    private GeoPoint remembered;
    private bool isCorrecting;

    private WrapGuard(MapView view) => this.view = view;

    private double Left => view.ScreenToGeo(new Vector2(1, Viewport.Size.Y - 1)).Longitude;

    private double Right => view.ScreenToGeo(Viewport.Size - Vector2.One).Longitude;

    public static void Install(MapView view)
    {
        Remove();
        installed = new WrapGuard(view);
        view.Moved += installed.Check;
        view.Zoomed += installed.Check;
    }

    public static void Remove()
    {
        if (installed == null)
            return;
        installed.view.Moved -= installed.Check;
        installed.view.Zoomed -= installed.Check;
        installed = null;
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
