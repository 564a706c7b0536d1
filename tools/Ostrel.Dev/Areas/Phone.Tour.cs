/*
 * Moves a visitor about inside a tour: over the map, to a stop and between the tour's screens.
 * OpenStop, ChooseStop and WalkTo build on each other, from the pin to the pop-up to the scene at
 * the stop. The waiting methods read the app's own flags for loading, transitions and the sheet,
 * and other commands call them before they tap. Stop numbers start at 1 and are lowered by one to
 * index the locations.
 */
using Ostrel.App.Ar;
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.App.Tours;
using Ostrel.Platform.Maps;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

public sealed partial class Phone
{
    [Command("On the tour's map: taps the pin of the stop with this number and waits for its pop-up.")]
    public async Task OpenStop(int stop)
    {
        await WaitForTourMap();
        // Centring the map on the stop brings its pin into view, and the short pause lets the map
        // catch up before the tap.
        await Do(() => MapView.Current!.Center = MainData.Locations[stop - 1].Position);
        await Pass(0.1f);
        await Tap($"#{MapControls.Pin(stop.ToString(CultureInfo.InvariantCulture))}");
        await WaitForSheet();
    }

    [Command("On the tour's map: makes the stop with this number the goal, through its pin and its pop-up.")]
    public async Task ChooseStop(int stop)
    {
        await OpenStop(stop);
        await Tap($"#{TourControls.StartLocation}");
        // After this the current location can be used without a null check, as OpenGpsScene does.
        await WaitInApp(() => MainData.CurrentLocation != null);
    }

    [Command("On the tour's map: chooses the stop with this number, walks there and waits for its AR or wall scene.")]
    public async Task WalkTo(int stop)
    {
        await ChooseStop(stop);
        // This calls the overload that takes a position. The position is read inside the app,
        // where the tour's data lives.
        await WalkTo(await Ask(() => MainData.Locations[stop - 1].Position));
        // The stop decides which of the two scenes opens, so either one ends the walk.
        await WaitInApp(() => Stage.SceneName == SceneNames.Ar || Stage.SceneName == SceneNames.Wall);
    }

    [Command("Waits until the tour's map is uncovered and takes taps.")]
    public async Task WaitForTourMap()
    {
        await WaitForScreen("Tour_Main");
        // The screen's tag can be present while a loading cover or a transition still blocks taps.
        await WaitInApp(() => !UI_LoadingManager.LoadingProcessing && !ScreensController.Transaction);
    }

    [Command("In a QR-code tour: waits until the scanner's dialog has opened and its camera runs.")]
    public Task WaitForScanner() => WaitInApp(() => Stage.Find<QRPopUp>() is { CanSpawn: true, NeedShape: false });

    /// <summary>
    /// Content alone is not enough: a pop-up that is still sliding would move away from under a
    /// tap.
    /// </summary>
    [Command("Waits until a pop-up stands still on the map's sheet.")]
    public Task WaitForSheet() => WaitInApp(() => UI_Tour_GetInScroll.HaveContent && !UI_Tour_GetInScroll.TranscationStarted);

    [Command("On the tour's map: marks the first stops done, with their artefacts, and opens the map anew.")]
    public async Task PassStops(int count)
    {
        await WaitForTourMap();
        await Do(() =>
        {
            // A count of 3 marks indexes 0 to 2. A count of 0 marks none but still reloads the
            // map.
            for (var index = 0; index < count; index++)
                TourProgress.LocationsStatus[index] = TourProgress.ArtefactStatus[index] = TourSaveData.Done;
            Stage.Load(SceneNames.Tour);
            // Waiting for the load here keeps the wait below from accepting the old map as the new
            // one.
            Driver.Until(() => !Stage.IsLoading, "the tour's scene");
        });
        await WaitForTourMap();
    }

    [Command("In a tour: opens the screen with this tag, or the map, through the tour's own bars and waits for it.")]
    public async Task OpenTourTab(string screen)
    {
        await WaitInApp(() => !ScreensController.Transaction);
        // An open sub-screen is closed first by its arrow, and counts as closed when there is no
        // current screen or it is inactive.
        if (await Ask(() => Stage.Find<TourController>()!.IsOnSubScreen))
        {
            await Tap($"#{TourControls.ArrowDown}");
            await WaitInApp(() => Stage.Find<TourController>()!.CurrentScreen is not { Active: true });
        }

        // The map lies beneath the sub-screens, so with those closed there is no tab to tap.
        if (screen == "Tour_Main")
        {
            await WaitForTourMap();
            return;
        }

        await Tap($"#{BarControls.Tab(screen)}");
        await WaitForScreen(screen);
    }
}
