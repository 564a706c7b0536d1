/*
 * Follows one map pin with a screen object that takes its taps. UI_Tour_PinCreater sets LookAt on
 * the template and copies it; the new tracker enters StaticList, where TourMapFiller looks it up
 * by location number. Each late frame it moves to its pin, hides with it, or destroys itself once
 * the pin is destroyed. A tap fills the location's pop-up and turns the pin active.
 */
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>The tap target that follows a pin across the screen and opens its location's pop-up.</summary>
public sealed class MarkerTracker : Component
{
    /// <summary>Every screen pin that has not been switched off since it was made.</summary>
    public static List<MarkerTracker> StaticList { get; } = [];

    public Transform? LookAt { get; set; }

    public Vector3 offset { get; set; }

    public SceneObject LocationPopUp { get; set; } = null!;

    /// <summary>The followed pin, while it exists.</summary>
    public UI_Tour_PinCreater? Pin => LookAt?.Owner.Get<UI_Tour_PinCreater>().OrNone();

    /// <summary>
    /// A tracker whose pin is gone has no LocationID to match, so the results have a pin when they
    /// are returned. The list is a new one, so StaticList may change while a caller walks it.
    /// </summary>
    public static List<MarkerTracker> Following(string locationId) =>
        StaticList.FindAll(tracker => tracker.Pin?.LocationID == locationId);

    public void OnPinClick()
    {
        Log.Info("MarkerTracker User clicke on pin");
        if (!TourMapState.IsMapScreenActive || Pin?.PinLocation is not { } location)
        {
            Log.Info("MarkerTracker Screen is unactive, pin is unclickable");
            return;
        }

        Log.Info("MarkerTracker clicke on pin with location " + location.Id);
        TourAnalytics.RecordUntimed(location.Id, "location - click location pin");
        // An open pop-up is filled again for the new location; a copy is made only when none is
        // found.
        var popUp = Stage.Find<UI_Tour_LocationInformation>() ?? CreatePopUp();
        popUp.Owner.Active = true;
        popUp.PopUpFiller(location, this);
        SetPinActive();
    }

    public void SetPinActive() => Pin?.ChangeState(PinStates.Active);

    public void SetPinDefault()
    {
        // DeriveState does not turn an active pin to Passed, so the pin has to leave Active first.
        Pin?.ChangeState(PinStates.Default);
        Pin?.DeriveState();
    }

    protected override void OnCreated()
    {
        if (TourMapState.IsTrainingTour)
        {
            Log.Info("DEBUG Marker for tut was created!");
            Owner.Tag = "location_pin";
        }

        Log.Info("MarkerTracker adding marker in static list");
        StaticList.Add(this);
    }

    protected override void OnDisabled() => StaticList.Remove(this);

    protected override void OnLateFrame()
    {
        if (!TourMapState.IsMapScreenActive)
        {
            return;
        }

        if (LookAt is { Owner.IsDestroyed: true })
        {
            Owner.Destroy();
            Log.Info("DEBUG Marker was destroyed!");
            return;
        }

        // Only the picture is switched off with a hidden pin; the tracker stays enabled, so it can
        // show again and keeps its place in StaticList.
        Require<Picture>().Enabled = LookAt is { Owner.IsLive: true };
        if (LookAt is { Owner.IsLive: true })
        {
            Transform.Position = (LookAt.Position + offset) with { Z = 0 };
        }
    }

    private UI_Tour_LocationInformation CreatePopUp()
    {
        LocationPopUp.Get<UiCanvas>()?.Enabled = false;
        return LocationPopUp.Copy(Stage.FindByTag("PopUpHolder")).Require<UI_Tour_LocationInformation>();
    }
}
