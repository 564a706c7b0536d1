/*
 * Changes the language twice on one signed-in phone. The labels switch at the tap, but the choice
 * reaches languageLock.txt only once it is confirmed. The first confirmed choice ends in the shop,
 * the later one back in the settings it came from.
 */
using Ostrel.App.Core;
using Ostrel.Dev;

namespace Ostrel.Journeys;

public sealed class LanguageJourneys
{
    [Fact]
    public async Task A_tap_switches_the_language_at_once_and_only_the_first_choice_leads_to_the_first_menu_screen()
    {
        await using var phone = await Phone.SignedIn();
        var stored = Path.Combine(phone.Folder, "languageLock.txt");
        await phone.OpenSettings();
        await phone.OpenSetting("ChooseLanguage");
        await phone.WaitFor("Выберите язык");
        await phone.Tap($"#{AccountControls.Language("EN")}");
        await phone.WaitFor("Choose a language");
        Assert.False(File.Exists(stored));

        await phone.Tap("Done");
        await phone.WaitForScreen("Shop");
        await phone.WaitFor("Old Town");
        await phone.WaitFor($"#{BarControls.Buttons} >> Profile");
        // Raw bytes are compared because a text read, like the one at the end, would silently drop
        // a byte order mark.
        Assert.Equal("EN"u8.ToArray(), await File.ReadAllBytesAsync(stored));

        await phone.OpenSettings();
        await phone.OpenSetting("ChooseLanguage");
        await phone.WaitFor("Choose a language");
        await phone.Tap($"#{AccountControls.Language("RU")}");
        await phone.Tap("Готово");
        await phone.WaitForScreen("Settings");
        await phone.WaitFor("Русский");
        Assert.Equal("RU", await File.ReadAllTextAsync(stored));
    }
}
