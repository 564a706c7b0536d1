/*
 * Shows QR codes to the scanner on the map of the sea museum tour and checks which are refused and
 * which open a stop. PositionButton brings the scanner up, ShowQr feeds it a link, and an accepted
 * code leads to the start button and from there to the AR scene. The codes that are accepted carry
 * tour=3 and a location that becomes the current stop's Id.
 */
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.Dev;
using Ostrel.Platform.Maps;

namespace Ostrel.Journeys;

public sealed class ScannerJourneys
{
    [Fact]
    public async Task Foreign_codes_are_refused_and_a_stops_own_code_opens_it()
    {
        await using var phone = await Phone.SignedIn();
        await phone.StartTour("Морской музей");
        await phone.WaitForTourMap();
        await phone.Tap($"#{MapControls.PositionButton}");

        await phone.ShowQr("https://elsewhere.example/qr?location=2");
        await phone.WaitFor("Это не наша ссылка!");
        await phone.Tap("OK");
        await phone.ShowQr("https://velmarra.example/qr?location=2&tour=1");
        await phone.WaitFor("Это код другой экскурсии!");
        await phone.Tap("OK");
        // One number lies far above the tour's stops and one just below the first.
        foreach (var stop in new[] { "999", "0" })
        {
            await phone.ShowQr($"https://velmarra.example/qr?tour=3&location={stop}");
            await phone.WaitFor("В этой экскурсии нет такой остановки");
            await phone.Tap("OK");
            // Both rounds expect the same words, so the old message must be gone or the next wait
            // would be met by it.
            await phone.WaitUntilGone("В этой экскурсии нет такой остановки");
        }

        await phone.ShowQr("https://velmarra.example/qr?tour=3&location=2");
        await phone.WaitFor($"#{TourControls.StartLocation}");
        Assert.Equal(15, await phone.Ask(() => MapView.Current!.Zoom));
        await phone.Tap($"#{TourControls.StartLocation}");
        await phone.WaitForScreen(SceneNames.Ar);
        Assert.Equal("2", await phone.Ask(() => MainData.CurrentLocation!.Id));
    }

    [Fact]
    public async Task The_scanner_opens_again_when_tapped_while_it_slides_away()
    {
        await using var phone = await Phone.SignedIn();
        await phone.StartTour("Морской музей");
        await phone.WaitForTourMap();
        await phone.Tap($"#{MapControls.PositionButton}");
        await phone.WaitForScanner();
        await phone.Tap($"#{ArControls.CloseScanner}");
        // No wait stands between the two taps, so the second one lands while the scanner is still
        // closing.
        await phone.Tap($"#{MapControls.PositionButton}");

        // Gives the interrupted closing time to run out; if it still took effect, the scanner
        // would be hidden by now.
        await phone.Pass(2);
        await phone.WaitForScanner();
        Assert.True(await phone.Sees($"#{ArControls.CloseScanner}"));
        await phone.ShowQr("https://velmarra.example/qr?tour=3&location=3");
        await phone.WaitFor($"#{TourControls.StartLocation}");
        await phone.Tap($"#{TourControls.StartLocation}");
        await phone.WaitForScreen(SceneNames.Ar);
        Assert.Equal("3", await phone.Ask(() => MainData.CurrentLocation!.Id));
    }
}
