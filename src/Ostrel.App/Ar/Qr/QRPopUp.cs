using System.Web;

namespace Ostrel.App.Ar;

/// <summary>The scanner of a QR-code tour. A stop's code closes it and hands the stop's id to the map.</summary>
public sealed class QRPopUp : PopUpBase
{
    public QRCodeReader Reader { get; set; } = null!;

    /// <summary>The location that a link names; empty when it names none.</summary>
    /// <exception cref="FormatException">The link is somebody else's, or another tour's.</exception>
    public static string GetLocationFromLink(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address)
            || !address.Host.Equals(BuildSettings.QrHost, StringComparison.OrdinalIgnoreCase))
            throw new FormatException("This is not our Link!");
        var query = HttpUtility.ParseQueryString(address.Query);
        if (query["tour"] is { Length: > 0 } tour && tour != MainData.CurrentTour?.Id)
            throw new FormatException("This is not current tor!");
        return query["location"] ?? "";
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
            var advice = GetLocalization.GetTerm_fromScreens(nameof(QRPopUp), "QRPopUp_WrongCode");
            ARPopUp.ChosePanelStateStatic(null, $"{error.Message}\n{advice}".TrimEnd(), "ОШИБКА", "OK", null, null, null);
        }
    }
}
