using Ostrel.App.Scenes;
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
        await phone.Tap("#PositionButton");

        await phone.ShowQr("https://elsewhere.example/qr?location=2");
        await phone.WaitFor("Это не наша ссылка!");
        await phone.Tap("OK");
        await phone.ShowQr("https://velmarra.example/qr?location=2&tour=1");
        await phone.WaitFor("Это код другой экскурсии!");
        await phone.Tap("OK");

        await phone.ShowQr("https://velmarra.example/qr?tour=3&location=2");
        await phone.WaitFor("#StartLocation");
        Assert.Equal(15, await phone.Ask(() => MapView.Current!.Zoom));
        await phone.Tap("#StartLocation");
        await phone.WaitForScreen(SceneNames.Ar);
        Assert.Equal("2", await phone.Ask(() => MainData.CurrentLocation!.Id));
    }
}
