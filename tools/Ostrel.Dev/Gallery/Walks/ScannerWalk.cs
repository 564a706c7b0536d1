/*
 * Signs in, starts a tour and opens the scanner from its map, then shows it a code that the walk
 * expects to be refused, with a shot before and after.
 */
using Ostrel.App.Core;

namespace Ostrel.Dev;

public sealed class ScannerWalk : GalleryWalk
{
    protected override async Task Walk()
    {
        await Phone.SignIn();
        await Phone.StartTour("Морской музей|Maritime Museum");
        await Phone.WaitForTourMap();
        await Phone.Tap($"#{MapControls.PositionButton}");
        await Phone.WaitForScanner();
        await Shot("QRPopUp");

        await Phone.ShowQr("https://velmarra.example/qr?tour=1&location=2");
        await Phone.WaitFor("ОШИБКА|ERROR");
        await Shot("QRPopUp-wrong-code");
    }
}
