/*
 * Fills the location pop-up for a tapped pin and acts on its start button. PopUpFiller takes over
 * the pin, then sets the texts, the picture and the button, and rebuilds the layout. OnRoutButton
 * closes the pop-up first and then runs Begin, which opens a custom link or makes the location
 * current. The static Tracker holds the pin in use, so that it can be set back to its default look
 * when another replaces it or the pop-up goes.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>What a tap on a pin shows. Its start button makes the location the goal once the pop-up has slid away.</summary>
public sealed class UI_Tour_LocationInformation : PopUpBase
{
    private const float TutorialDelay = 0.8f;

    /// <summary>
    /// Kept after the routine ends, so the training hint is started once per pop-up object, however
    /// often it is refilled.
    /// </summary>
    private Routine? tutorial;

    /// <summary>The pin whose pop-up is shown.</summary>
    public static MarkerTracker? Tracker { get => field.OrNone(); internal set; }

    public Label LocationName { get; set; } = null!;

    public Label LocationAddr { get; set; } = null!;

    public Label LocationDescription { get; set; } = null!;

    public UI_Image_AutoScale LocationImage { get; set; } = null!;

    public SceneObject ButtonStart { get; set; } = null!;

    public string LocationID { get; private set; } = "";

    public void PopUpFiller(Location location, MarkerTracker tracker)
    {
        // Must run before Tracker is overwritten, or the previous pin would keep its selected
        // look.
        Tracker?.SetPinDefault();
        (Tracker, LocationID, CanSpawn) = (tracker, location.Id, true);
        ShowTexts(location);
        Log.Guard(() => ShowPicture(location));
        ShowStartButton(location);
        // Comes last because the steps above switch rows on and off and change the text lengths.
        UiCanvas.RebuildLayouts();
        if (TourMapState.IsTrainingTour && tutorial is null)
            tutorial = StartRoutine(CallTut());
    }

    public void OnRoutButton()
    {
        // Another pin may refill the pop-up while it slides away.
        var chosen = LocationID;
        CloseThen(() => Begin(chosen));
    }

    public override void Shape()
    {
        Require<UiCanvas>().Enabled = false;
        Owner.Destroy();
        Tracker?.SetPinDefault();
    }

    public IEnumerator CallTut() => Tut_Actiivate.ShowOnce("location_popup", TutorialDelay);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        CanSpawn = false;
    }

    protected override void OnDismissed() => TourAnalytics.RecordUntimed(LocationID, "location - hide location panel");

    private static void Begin(string locationId)
    {
        // Looks the location up again by id; if none has it, nothing starts.
        if (MainData.Locations.Find(stop => stop.Id == locationId) is not { } location)
            return;
        // A location with a custom link opens that address and does not become the current goal.
        if (location.customLocation is { } link)
        {
            AddressOpener.Open(link.url);
            return;
        }

        TourAnalytics.RecordAt(locationId, "location - begin location");
        MainData.CurrentLocation = location;
    }

    private void ShowTexts(Location location)
    {
        // A missing term gives an empty text, and an empty address or description is hidden along
        // with the space it takes.
        LocationName.Text = location.FindTerm(location.nameTag)?.text ?? "";
        LocationAddr.Text = location.FindTerm(location.addressTag)?.text ?? "";
        LocationDescription.Text = location.FindTerm(location.descriptionTag)?.text ?? "";
        LocationAddr.Owner.Parent!.Active = LocationAddr.Text.Length > 0;
        LocationDescription.Owner.Active = LocationDescription.Text.Length > 0;
    }

    private void ShowPicture(Location location)
    {
        // Cleared first, so that a location without a picture file does not show the previous
        // location's picture.
        LocationImage.SetWithoutFrame(null);
        LocationImage.thisImage.Grayscale = 0;
        if (CacheFolder.PathOf(CacheFolder.Media, location.locationImage) is { } path)
            LocationImage.SetWithoutFrame(SpritesLoader.LoadSprite(path));
        else
            Log.Error("There is no file by path " + (string)location.locationImage);
        LocationImage.Owner.Active = LocationImage.thisImage.Texture is not null;
    }

    private void ShowStartButton(Location location)
    {
        // ShowARButton decides whether the button is visible. Its text comes from the custom link
        // if there is one, otherwise from the localised start term.
        ButtonStart.Active = location.ShowARButton;
        ButtonStart.Require<OstrelButton>().SetValue(location.customLocation is { } link
            ? link.buttonText
            : GetLocalization.GetTerm_fromScreens("Location_PopUp", "Location_PopUp_StartLocation"));
    }
}
