/*
 * Walks the settings by taps: OpenSettings comes first, OpenSetting enters one row, and
 * SaveSetting ends on the settings again, so that another row can follow.
 */
using Ostrel.App.Core;

namespace Ostrel.Dev;

public sealed partial class Phone
{
    [Command("Opens the settings through the profile.")]
    public async Task OpenSettings()
    {
        await OpenProfile();
        await Tap($"#{AccountControls.MenuRow("Settings")}");
        await WaitForScreen("Settings");
    }

    [Command("In the settings: opens the screen with this tag by its row.")]
    public async Task OpenSetting(string tag)
    {
        // The measurements' row has a control of its own; other rows are found by their screen's
        // tag.
        await Tap(tag == "ChangePersonalData" ? $"#{AccountControls.MeasurementRow}" : $"#{AccountControls.SettingsRow(tag)}");
        await WaitForScreen(tag);
    }

    [Command("Saves a profile form, and waits for the settings.")]
    public async Task SaveSetting()
    {
        await Tap($"#{AccountControls.Save}");
        await WaitForScreen("Settings");
    }
}
