using Ostrel.App.Scenes;
using Ostrel.App.Tours;

namespace Ostrel.Dev;

public sealed partial class Phone
{
    [Command("On the tour's map: taps the pin of the stop with this number and waits for its pop-up.")]
    public async Task OpenStop(int stop)
    {
        await WaitForTourMap();
        await Do(() => Ostrel.Platform.Maps.MapView.Current!.Center = MainData.Locations[stop - 1].Position);
        await Pass(0.1f);
        await Tap($"#Pin {stop}");
        await WaitForSheet();
    }

    [Command("On the tour's map: makes the stop with this number the goal, through its pin and its pop-up.")]
    public async Task ChooseStop(int stop)
    {
        await OpenStop(stop);
        await Tap("#StartLocation");
        await WaitInApp(() => MainData.CurrentLocation != null);
    }

    [Command("On the tour's map: chooses the stop with this number, walks there and waits for its AR or wall scene.")]
    public async Task WalkTo(int stop)
    {
        await ChooseStop(stop);
        await WalkTo(await Ask(() => MainData.Locations[stop - 1].Position));
        await WaitInApp(() => Stage.SceneName == SceneNames.Ar || Stage.SceneName == SceneNames.Wall);
    }

    [Command("Waits until the tour's map is uncovered and takes taps.")]
    public async Task WaitForTourMap()
    {
        await WaitForScreen("Tour_Main");
        await WaitInApp(() => !Ostrel.App.Screens.UI_LoadingManager.LoadingProcessing);
    }

    [Command("Waits until a pop-up stands still on the map's sheet.")]
    public Task WaitForSheet() => WaitInApp(() => UI_Tour_GetInScroll.HaveContent && !UI_Tour_GetInScroll.TranscationStarted);
}
