/*
 * Shows one stop of a tour and acts on a tap according to the stop's type. Fill has to come first,
 * because the tap and the picture loading read the tour id and the location that it stores. The
 * picture then arrives in steps: FetchPicture asks for the file, StartPicture decodes it on a
 * worker, and ShowPicture puts it in the row. A failed download goes back to FetchPicture through
 * OfflineRetry.
 */
using Ostrel.App.Account;
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>A stop's row. A tap opens its link or its pop-up, or starts the tour at it.</summary>
public sealed class Overview_LocationFiller : Component
{
    private string tour_id = "";
    private Location currentLocation = null!;

    public UI_Image_AutoScale LocationImage { get; set; } = null!;

    public Label LocationName { get; set; } = null!;

    public Label LocationDuration { get; set; } = null!;

    private string location_id => currentLocation.Id;

    public void Fill(string tour_id, Location location, float grayscale)
    {
        (this.tour_id, currentLocation) = (tour_id, location);
        // A missing term gives an empty name rather than an error.
        LocationName.Text = location.FindTerm(location.nameTag)?.text ?? "";
        LocationDuration.ShowOptional(location.FindTerm(location.timeTag)?.text ?? "", LocationDuration);
        Log.Info($"Current location {location.locationType} was filled");
        if (location is PopupLocation popup)
            PopUp_UI_Controller.SetLocation(popup);
        FetchPicture(grayscale);
    }

    public void OnLocationClick()
    {
        // A tap does nothing when the row's tour is not among the loaded ones.
        if (!MainData.Tours.ContainsKey(tour_id))
            return;
        Log.Info("Location type is " + currentLocation.locationType);
        // The order matters: links and pop-ups are handled before the connection check, so only
        // starting the tour is refused when offline. A LocationList stop counts as a link even if
        // its object is a PopupLocation.
        if (currentLocation.locationType == LocationTypes.LocationList)
            OpenLink();
        else if (currentLocation is PopupLocation popup)
            OpenPopUp(popup);
        else if (CheckInternetConnection.CheckConnection())
            StartTourHere();
        else
            UI_Massage_PassFailed.ConnectionFail();
    }

    private void OpenPopUp(PopupLocation popup)
    {
        Log.Info("Current main screen is " + ScreensController.MainIScreen?.ScreenTag);
        // Set again although Fill has done so, because each pop-up row filled after this one has
        // put its own location in the controller.
        PopUp_UI_Controller.SetLocation(popup);
        Log.Info("Current location popup is " + LocationName.Text);
        ScreensController.CallSystemScreen("PopUp");
        Log.Info("Popup opened");
    }

    private void OpenLink()
    {
        // A stop without a custom location has nothing to open, so the tap ends here.
        if (currentLocation.customLocation is not { } link)
            return;
        Log.Info("Website opened");
        AddressOpener.Open(link.url);
    }

    /// <summary>
    /// Each step waits for the one before through its callback: the tour becomes current, the
    /// control layer gets the stop's id, and only then does the tour scene load.
    /// </summary>
    private void StartTourHere() => MainData.SetCurrentTour(tour_id, () =>
        ControlLayer.TransferLocationInformation(location_id, _ => Stage.Load(SceneNames.Tour)));

    private void FetchPicture(float grayscale) => FileManager.Instance?.LoadFile(
        "", currentLocation.locationImage, path => StartPicture(path, grayscale), CacheFolder.Media);

    private void StartPicture(string? path, float grayscale)
    {
        // A null path means that the file could not be had; the retry passes the same grayscale
        // on, so the row looks the same however late its picture comes.
        if (path is null)
        {
            Log.Error("Download error! No local LocationImage for location with id: " + location_id);
            OfflineRetry.WhenBack(this, () => FetchPicture(grayscale));
        }
        else if (Owner.IsLive)
        {
            // The row may have been destroyed during the download, hence the check above. Decoding
            // runs off the main thread, and Result is read only once the task has completed, so
            // reading it does not block a frame.
            var decoding = BackgroundWork.Run(() => Utils.LoadSprite(path));
            After(Wait.Until(() => decoding.IsCompleted), () => ShowPicture(decoding.Result, grayscale));
        }
    }

    private void ShowPicture(Texture? picture, float grayscale)
    {
        LocationImage.SetWithoutFrame(picture);
        LocationImage.thisImage.Grayscale = grayscale;
        // Without a picture the image stays off and the row keeps its placeholder icon.
        LocationImage.Owner.Active = picture is not null;
    }
}
