/*
 * Takes the settings screen through its states in one run: signed out, signed in and still empty,
 * filled, and with its two clearing dialogs. The order carries the state, since the forms saved
 * early on are what the later Settings shot shows. Edit and Back hold the repeated steps of
 * filling a form and of leaving a screen.
 */
using Ostrel.App.Core;

namespace Ostrel.Dev;

/// <summary>The settings signed out and signed in, their forms and their dialogs.</summary>
public sealed class SettingsWalk : GalleryWalk
{
    protected override async Task Walk()
    {
        await Phone.SkipOnboarding();
        await Phone.OpenSettings();
        await Shot("Settings-signed-out");
        await Back("Profile");

        await Phone.SignIn();
        await Phone.OpenSettings();
        await Shot("Settings-empty");
        var russian = Phone.Options.Language == "ru";
        await Edit("ChangeName",
            ($"#{AccountControls.FirstName}", russian ? "Анна" : "Anna"),
            ($"#{AccountControls.LastName}", russian ? "Морская" : "Morskaya"));
        await Edit("ChangeAge", ($"#{AccountControls.FormInput("ChangeAge")}", "34"));
        await Edit("ChangeCity",
            ($"#{AccountControls.FormInput("ChangeCity")}", russian ? "Санкт-Петербург" : "Saint Petersburg"));
        await Edit("ChangeEmail", ($"#{AccountControls.FormInput("ChangeEmail")}", Phone.Email));
        await Edit("ChangePersonalData", ("#Рост", "172"), ("#Вес", "61.5"));
        await Phone.OpenSetting("ChangeSex");
        await Phone.Tap("Женский|Female");
        await Phone.WaitForScreen("Settings");
        // The tap on a choice led back to the settings without a save, so the form is opened again
        // to be shot with a choice made.
        await Phone.OpenSetting("ChangeSex");
        await Shot("ChangeSex");
        await Back("Settings");
        await Phone.ScrollTo($"#{AccountControls.SettingsRow("ChangeName")}");
        await Shot("Settings");

        await Phone.Tap("История|History");
        await Phone.Tap("Море|The sea");
        await Phone.ScrollTo($"#{AccountControls.SettingsRow("clear_privateData")}");
        await Shot("Settings-foot");
        await Phone.Tap($"#{AccountControls.SettingsRow("clear_cash")}");
        await Shot("Settings-clear-cache");
        // Answers the first dialog before the next row is tapped; the second dialog stays open as
        // the walk ends.
        await Phone.Tap($"#{DialogControls.SecondButton}");
        await Phone.Tap($"#{AccountControls.SettingsRow("clear_privateData")}");
        await Shot("Settings-delete");
    }

    private async Task Back(string to)
    {
        await Phone.Tap($"#{BarControls.LeftButton}");
        await Phone.WaitForScreen(to);
    }

    /// <summary>
    /// Shoots between filling and saving, so the picture shows the form with its new text. Entries
    /// are filled in the order given.
    /// </summary>
    private async Task Edit(string form, params (string Input, string Text)[] entries)
    {
        await Phone.OpenSetting(form);
        foreach (var (input, text) in entries)
        {
            await Phone.Fill(input, text);
        }

        await Shot(form);
        await Phone.SaveSetting();
    }
}
