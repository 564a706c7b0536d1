/*
 * Shows how far the user is from LocationPosition, worked out again on every frame from the
 * device's position. The point is static and is set through SetLocationVector, apart from any
 * instance. The close button raises NeedShape, and Shape then ends the route and switches the
 * object off, which runs ODA.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>A compact route pop-up: only the straight distance to a point.</summary>
public sealed class UI_Tour_RouteMini : Component, IPopUp
{
    public static GeoPoint LocationPosition { get; internal set; }

    public Label DistanceLeft { get; set; } = null!;

    public TourMapFiller Map { get; set; } = null!;

    public bool NeedShape { get; set; }

    public bool CanSpawn { get; set; } = true;

    public OnDisableActions? ODA { get; set; }

    /// <summary>
    /// Longitude comes first, as in the GeoPoint constructor.
    /// </summary>
    public static void SetLocationVector(double longitude, double latitude) => LocationPosition = new(longitude, latitude);

    /// <summary>In kilometres.</summary>
    public static double getDistance(GeoPoint a, GeoPoint b) => a.KilometresApart(b).Length();

    public void ClickEndRouteButton() => NeedShape = true;

    public void Shape()
    {
        Log.Info("PopUp. Mini route shaped!");
        Map.EndRoute();
        Owner.Active = false;
    }

    protected override void OnEnabled()
    {
        Log.Info("PopUp. Mini route enabled");
        // The flag is still up from the last closing, and would ask for this opening to be closed
        // too.
        NeedShape = false;
    }

    protected override void OnFrame()
    {
        // The cast drops the fraction: 0.1239 km is shown as 123 metres.
        var metres = (int)(getDistance(LocationPosition, LocationService.Position) * 1000);
        DistanceLeft.Text = InterfaceNumbers.Fill(Term("Route_PopUp_Metres"), metres);
        CanSpawn = true;
    }

    protected override void OnDisabled() => ODA?.Invoke();

    private static string Term(string tag) => GetLocalization.GetTerm_fromScreens("Route_PopUp", tag);
}
