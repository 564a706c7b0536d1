using System.Web;

namespace Ostrel.App.Ar;

/// <summary>The scanner of a QR-code tour. A stop's code closes it and hands the stop's id to the map.</summary>
public sealed class QRPopUp : PopUpBase
{
    public QRCodeReader Reader { get; set; } = null!;

    /// <summary>The stop of the running tour that a link names.</summary>
    /// <exception cref="FormatException">The link is somebody else's, another tour's, or names no stop of this one.</exception>
    public static string GetLocationFromLink(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address)
            || !address.Host.Equals(BuildSettings.QrHost, StringComparison.OrdinalIgnoreCase))
            throw new FormatException("This is not our Link!");
        var query = HttpUtility.ParseQueryString(address.Query);
        if (query["tour"] is { Length: > 0 } tour && tour != MainData.CurrentTour?.Id)
            throw new FormatException("This is not current tor!");
        var location = query["location"] ?? "";
        if (!MainData.Locations.Exists(stop => stop.Id == location))
            throw new UnknownStopException(GetLocalization.GetTerm_fromScreens(nameof(QRPopUp), "QRPopUp_UnknownStop"));
        return location;
    }

    public void Close() => CloseThen();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Log.Info("PopUp. QRPopUp enabled");
        CanSpawn = false;
        Reader.ProcessingResultDelegate = Follow;
        Reader.CallWebCam(() => CanSpawn = true);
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
            var advice = error is UnknownStopException ? "" : GetLocalization.GetTerm_fromScreens(nameof(QRPopUp), "QRPopUp_WrongCode");
            ARPopUp.ChosePanelStateStatic(null, $"{error.Message}\n{advice}".TrimEnd(), "ОШИБКА", "OK", null, null, null);
        }
    }
}

/// <summary>A code of this tour that names none of its stops; its message says so to the visitor.</summary>
public sealed class UnknownStopException(string message) : FormatException(message);
