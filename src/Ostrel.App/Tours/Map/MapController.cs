using Ostrel.App.Core;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Maps;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>What the tour's map and the map of all tours share: following the user, tooltips and the two panels.</summary>
public abstract class MapController : Component
{
    protected const string LocationMenu = MapControls.LocationMenu;

    private const float TooltipFontSize = 45;

    private bool started;

    public SceneObject? LocationPanel { get; set; }

    /// <summary>What the location menu offers.</summary>
    public virtual IEnumerable<Location> ListedLocations => MainData.Locations;

    protected MapView View => Require<MapView>();

    public void OnButtonCloseLocation() => LocationPanel?.Active = false;

    public void OnButtonMenu() => Owner.Child(LocationMenu)?.Active = true;

    public void OnLocMenuItemClicked(SceneObject item)
    {
        Log.Info("Click on " + item.Name);
        Owner.Child(LocationMenu)?.Active = false;
        Choose(item.Name);
    }

    protected abstract void Choose(string id);

    /// <summary>Puts everything on the map afresh.</summary>
    protected abstract void Fill();

    protected abstract void createPlayerMarker();

    protected abstract void OnLocationChanged(GeoPoint position);

    /// <summary>
    /// Switched on again, the map is filled afresh. The first time it is filled once it has started, with the location
    /// service running, rather than twice in the map's first frame.
    /// </summary>
    protected override void OnEnabled()
    {
        if (started)
            Fill();
    }

    protected override void OnStart()
    {
        started = true;
        LocationService.Start();
        if (Get<MapView>() is null)
        {
            Log.Error("You must use the 3D control (Texture or Tileset).");
            return;
        }

        LocationService.Changed += OnLocationChanged;
        LocationService.Ready += OnLocationInited;
        View.PreparingTooltips += OnPrepareTooltipStyle;
        View.Zoomed += OnChangeZoom;
        OnChangeZoom();
        Fill();
    }

    protected override void OnDestroyed()
    {
        LocationService.Changed -= OnLocationChanged;
        LocationService.Ready -= OnLocationInited;
    }

    private static void OnPrepareTooltipStyle(TooltipStyle style) =>
        (style.FontSize, style.TextColor) = (TooltipFontSize, Color.White);

    private void OnChangeZoom() => View.ShowsTooltips = true;

    private void OnLocationInited()
    {
        Log.Info("Init #################################################");
        Log.Info("Position " + LocationService.Position);
        if (TourMapState.Level is { } level)
        {
            View.Center = level.MapPosition;
        }

        createPlayerMarker();
    }
}
