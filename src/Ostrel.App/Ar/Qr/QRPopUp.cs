using System.Web;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.App.Tours;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

/// <summary>
/// The scanner of a QR-code tour. A stop's code closes it and hands the stop's id to the map. It opens and closes as the
/// other dialogs do, by itself rather than on the map's sheet.
/// </summary>
public sealed class QRPopUp : PopUpBase
{
    private bool isFading;

    private const string NotOurLink = "This is not our Link!";
    private const string OtherTour = "This is not current tor!";

    public QRCodeReader Reader { get; set; } = null!;

    /// <summary>The stop of the running tour that a link names.</summary>
    /// <exception cref="FormatException">The link is somebody else's, another tour's, or names no stop of this one.</exception>
    public static string GetLocationFromLink(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address)
            || !address.Host.Equals(BuildSettings.QrHost, StringComparison.OrdinalIgnoreCase))
            throw new FormatException(NotOurLink);
        var query = HttpUtility.ParseQueryString(address.Query);
        if (query["tour"] is { Length: > 0 } tour && tour != MainData.CurrentTour?.Id)
            throw new FormatException(OtherTour);
        var location = query["location"] ?? "";
        if (!MainData.Locations.Exists(stop => stop.Id == location))
            throw new UnknownStopException(Term("UnknownStop"));
        return location;
    }

    private UI_AnimatorController Motion => Require<UI_AnimatorController>();

    public void Close() => CloseThen();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Log.Info("PopUp. QRPopUp enabled");
        (CanSpawn, isFading) = (false, false);
        Keyboard.Focus = null;
        Motion.NeedNew();
        Reader.ProcessingResultDelegate = Follow;
        Reader.CallWebCam(() => CanSpawn = true);
    }

    // A request to close fades the dialog; once faded it is switched off, which runs the work that was deferred.
    protected override void OnLateFrame()
    {
        if (NeedShape && !isFading)
        {
            isFading = true;
            Motion.NeedFade();
        }
        else if (isFading && Motion.ThisElementAnimator?.GetBool(Lights.GreenLight) != false)
        {
            Shape();
        }
    }

    private void Follow(string link)
    {
        try
        {
            UI_UserPoisitionButton.location_id = GetLocationFromLink(link);
            CloseThen();
        }
        catch (FormatException error)
        {
            var text = error is UnknownStopException ? error.Message
                : $"{Term(error.Message == OtherTour ? "OtherTour" : "NotOurLink")}\n{Term("WrongCode")}".TrimEnd();
            ARPopUp.ChosePanelStateStatic(null, text, Term("ErrorTitle"), Term("ErrorOk"), null, null, null);
        }
    }

    private static string Term(string name) => GetLocalization.GetTerm_fromScreens(nameof(QRPopUp), "QRPopUp_" + name);
}
