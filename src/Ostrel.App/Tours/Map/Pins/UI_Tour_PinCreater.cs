/*
 * Draws a location's pin and keeps its look in step with the tour. TourMapFiller writes LocationID
 * to the template before copying it, because DeriveState needs the number as soon as the pin is
 * enabled. DeriveState picks the state from the location, the current goal and the saved progress,
 * and ChangeState turns it into glyph and scale. On start the pin also makes the MarkerTracker
 * that takes its taps.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>A location's pin on the map, whose look follows the location's state.</summary>
public sealed class UI_Tour_PinCreater : Component
{
    private static readonly PinLook Open = new(Glyph.Place, Glyph.Place, Scale: 1);
    /// <summary>
    /// A passed pin rests at half size without a glyph, and shows the check only while it is
    /// active.
    /// </summary>
    private static readonly PinLook Done = new(Glyph.None, Glyph.Check, Scale: 0.5f);

    public Picture PinBackground { get; set; } = null!;

    public Icon Icon { get; set; } = null!;

    /// <summary>The location's picture. Its first child is the placeholder.</summary>
    public Picture Photo { get; set; } = null!;

    public string LocationID { get; set; } = "";

    public SceneObject? UIPinTemplate { get; set; }

    public PinStates PinState { get; private set; }

    public Location PinLocation => MainData.Locations[Index];

    /// <summary>
    /// Ids count from 1, so "3" gives index 2. An id that is not a whole number throws.
    /// </summary>
    private int Index => int.Parse(LocationID, CultureInfo.InvariantCulture) - 1;

    public void ChangeState(PinStates state)
    {
        var isActive = state == PinStates.Active;
        // A second Active would take its look from Active instead of the earlier state, and a
        // passed pin would swap its check for the place glyph.
        if (isActive && PinState == PinStates.Active)
        {
            return;
        }

        // An active pin keeps the family of looks that it had.
        var look = (isActive ? PinState : state) == PinStates.Passed ? Done : Open;
        PinState = state;
        PinBackground.Color = Color.White;
        Icon.Glyph = isActive ? look.Active : look.Resting;
        Transform.LocalScale = new Vector3(isActive ? PinLook.ActiveScale : look.Scale);
    }

    /// <summary>
    /// Later checks override earlier ones: a sponsor's pin that is also the goal ends Active, and
    /// one that is done but not the goal ends Passed. When no check applies, the state stays as it
    /// was.
    /// </summary>
    public void DeriveState()
    {
        if (PinLocation.customLocation is not null)
        {
            Log.Info("This is sponsor pin for location " + LocationID);
            ChangeState(PinStates.Sponsor);
        }

        if (MainData.CurrentLocation?.Id == PinLocation.Id && PinState != PinStates.Active)
        {
            Log.Info("Pin's state changed on ACTIVE");
            ChangeState(PinStates.Active);
        }

        // A status list too short to reach this location counts as not done.
        if (TourProgress.LocationsStatus.ElementAtOrDefault(Index) == TourSaveData.Done && PinState != PinStates.Active)
        {
            ChangeState(PinStates.Passed);
        }
    }

    /// <summary>Without a picture the placeholder stays.</summary>
    public void ShowPicture(Texture? picture)
    {
        if (picture is not null)
        {
            Photo.Owner.Children[0].Active = false;
            (Photo.Texture, Photo.Color) = (picture, Color.White);
        }
    }

    protected override void OnEnabled() => DeriveState();

    protected override void OnStart()
    {
        if (UIPinTemplate is not null)
        {
            // Set on the template before the copy is made, so that the new tracker starts out
            // following this pin.
            UIPinTemplate.Require<MarkerTracker>().LookAt = Transform;
            UIPinTemplate.Copy(Owner.GetInParents<TourMapFiller>()?.Owner).Name = MapControls.Pin(LocationID);
            Log.Info("Pin created");
        }
    }

    private sealed record PinLook(char Resting, char Active, float Scale)
    {
        public const float ActiveScale = 1.15f;
    }
}
