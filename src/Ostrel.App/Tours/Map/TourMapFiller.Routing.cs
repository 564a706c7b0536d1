using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Maps;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

public sealed partial class TourMapFiller
{
    private const float RouteWidth = 9;

    private static readonly Color RouteColor = new(0, 0, 1);

    public string appId { get; private set; } = "";

    public string appCode { get; private set; } = "";

    /// <summary>The last route's length in kilometres.</summary>
    public double? NavigatorDistance { get; private set; }

    public double? NavigatorMins { get; private set; }

    public double? NavigatorHours { get; private set; }

    public IReadOnlyList<RouteLeg> steps { get; private set; } = [];

    /// <summary>From the request until its reply, failure or time-out.</summary>
    public bool IsRouting { get; private set; }

    private GeoPoint UserPosition => playerMarker?.Position ?? LocationService.Position;

    public void ResetAllNavigationData() => NavigatorDistance = NavigatorMins = NavigatorHours = null;

    public void OnRoute(TransportMode mode)
    {
        MainData.naviMode = mode;
        if (MainData.CurrentLocation is { } goal)
        {
            IsRouting = true;
            var request = new RouteRequest(appId, appCode, [UserPosition, goal.Position], mode, MainData.InterfaceLang);
            View.RequestRoute(request, OnComplete, OnRouteFailed);
        }
    }

    public void OnComplete(string replyText)
    {
        IsRouting = false;
        Log.Info(replyText);
        View.RemoveLines();
        var parsed = RouteReply.Parse(replyText);
        if (parsed is null)
        {
            SayNoRoute();
        }

        if (parsed is not { Routes: [var route, ..] } reply || MainData.CurrentLocation is not { } goal)
        {
            return;
        }

        Log.Info(reply.Timestamp);
        if (route.Shape.Count > 0)
        {
            View.AddLine(new MapLine([UserPosition, .. route.Shape, goal.Position], RouteColor, RouteWidth));
        }

        NavigatorDistance = route.Distance / 1000;
        NavigatorMins = route.BaseTime / 60;
        NavigatorHours = route.BaseTime / 3600;
        steps = route.Legs;
    }

    /// <summary>Gives up the goal: its line goes, and every pin comes back.</summary>
    public void EndRoute()
    {
        View.RemoveLines();
        MainData.CurrentLocation = null;
        Owner.Active = false;
        Owner.Active = true;
    }

    protected override void OnCreated() => (appId, appCode) = (MapSettings.RoutingAppId, MapSettings.RoutingAppCode);

    protected override void OnDisabled() => IsRouting = false;

    private void OnRouteFailed(string error)
    {
        IsRouting = false;
        Log.Warning("No route was found: " + error);
        View.RemoveLines();
        SayNoRoute();
    }

    // The route's pop-up waits for a route as long as the goal stands, so the visitor is told that none is coming; the
    // goal stays, and the stop still opens on arrival.
    private static void SayNoRoute() => OstrelNotificationController.CallNotification(
        good: false, GetLocalization.GetTerm_fromScreens("Route_PopUp", "Route_PopUp_Failed"));
}
