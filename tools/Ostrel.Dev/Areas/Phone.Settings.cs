namespace Ostrel.Dev;

public sealed partial class Phone
{
    [Command("Opens the settings through the profile.")]
    public async Task OpenSettings()
    {
        await OpenProfile();
        await Tap("#Menu_Settings");
        await WaitForScreen("Settings");
    }

    [Command("In the settings: opens the screen with this tag by its row.")]
    public async Task OpenSetting(string tag)
    {
        await Tap(tag == "ChangePersonalData" ? "#templateData" : "#Row_" + tag);
        await WaitForScreen(tag);
    }

    [Command("Saves a profile form, and waits for the settings.")]
    public async Task SaveSetting()
    {
        await Tap("#Save");
        await WaitForScreen("Settings");
    }
}
