using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Maps;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>Switches the map between the user and the tour's own view; in a QR-code tour it opens the scanner.</summary>
public sealed class UI_UserPoisitionButton : Component
{
    private const double SameSpotDegrees = 0.00001;

    /// <summary>A scanned location that waits to be shown.</summary>
    public static string location_id { get; set; } = "";

    /// <summary>The scene's code scanner, open or not, which the scene hands the button as it builds; without one it opens none.</summary>
    public PopUpBase? Scanner { get; set; }

    public ButtonPostionState CurrentState { get; private set; }

    public char UserPosition { get; set; }

    public char DefaultPosition { get; set; }

    public Icon Icon { get; set; } = null!;

    private Routine? scanning;

    private static GeoPoint User => LocationService.Position;

    private static bool IsCentredOnUser => MapView.Current?.Center is var (longitude, latitude)
        && double.Hypot(longitude - User.Longitude, latitude - User.Latitude) < SameSpotDegrees;

    public void ClickButton()
    {
        switch (MainData.CurrentTour?.NavigationType)
        {
            case TourNavigationType.GPS:
                SwitchView();
                break;
            case TourNavigationType.QRCode when Scanner is { } scanner:
                // One wait at a time: a tap while the scanner is open or sliding away keeps the wait that is running.
                scanning?.Stop();
                scanning = StartRoutine(Scan(scanner));
                break;
        }
    }

    public void CenterPositionOnUser()
    {
        Log.Info("UserPositionButton. Set user position view");
        MapView.Current?.Show(User, TourMapState.StreetZoom);
    }

    public void DefaultView()
    {
        Log.Info("UserPositionButton. Set Default view");
        MapView.Current?.ShowLevel();
    }

    protected override void OnFrame()
    {
        CurrentState = IsCentredOnUser ? ButtonPostionState.Default : ButtonPostionState.User;
        Icon.Glyph = CurrentState == ButtonPostionState.Default ? DefaultPosition : UserPosition;
    }

    /// <summary>Opens the scanner, once it has slid away if it is closing, and shows the stop whose code it reads.</summary>
    private static IEnumerator Scan(PopUpBase scanner)
    {
        yield return Wait.Until(() => !scanner.Owner.Active || !scanner.NeedShape);
        scanner.Owner.Active = true;
        yield return Wait.Until(() => location_id.Length > 0 || !scanner.Owner.Active);
        var id = location_id;
        location_id = "";
        if (MainData.Locations.Find(location => location.Id == id) is not { } scanned)
            yield break;

        MapView.Current?.Show(scanned.Position, TourMapState.StreetZoom);
        MarkerTracker.Following(id).ForEach(tracker => tracker.OnPinClick());
    }

    private void SwitchView()
    {
        Log.Info("UserPositionButton. Button was clicked");
        if (!TourMapState.IsMapScreenActive)
        {
            return;
        }

        if (IsCentredOnUser)
        {
            DefaultView();
        }
        else
        {
            CenterPositionOnUser();
        }
    }
}
