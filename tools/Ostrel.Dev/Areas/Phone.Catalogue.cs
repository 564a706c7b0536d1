namespace Ostrel.Dev;

public sealed partial class Phone
{
    [Command("Opens the overview of the tour with this name from the catalogue.")]
    public async Task OpenTour(string name)
    {
        await WaitForScreen(UI_ShopFiller.Tag);
        await Tap(name);
        await WaitForScreen(UI_OverviewFilling.Tag);
    }

    [Command("Opens the tour with this name from the catalogue, starts it and waits for the tour scene.")]
    public async Task StartTour(string name)
    {
        await OpenTour(name);
        await Tap("#Overview_Start");
        await WaitForScreen(SceneNames.Tour);
    }
}
