/*
 * Drives an installed phone through the Probe page and through restarts, and checks what the
 * driver reports. DriveCommand.Run takes one script line at a time, Do and Ask run code on the
 * phone, and Sees, CanTap, TextOf and Check look at the result. The page records taps and typed
 * text, so each test compares the driver's account with what the page received. The two theories
 * need no phone: they call the line parser and the language check directly.
 */
using Ostrel.App.Core;
using Ostrel.Dev;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;
using Ostrel.Platform.Ui;

namespace Ostrel.Journeys;

/// <summary>Every journey trusts these: a driver that taps through covers or misses clipped text would pass anything.</summary>
public class DriverTests
{
    [Fact]
    public async Task A_script_scrolls_taps_and_types_but_reaches_nothing_dead_or_covered()
    {
        await using var phone = await Phone.Install();
        await phone.Do(Probe.Show);

        // The lines cover one way of naming a target each: by text whatever its case, by name and
        // position, and by a quoted path with >>. The # line must leave no trace in the taps.
        string[] script = ["fill Name Анна Каренина", "# a comment", "tap ряд 27", "tap Row@3", "tap \"Ряд 9 >> Row\""];
        foreach (var line in script)
        {
            await DriveCommand.Run(phone, line);
        }

        Assert.Equal(["27", "3", "9"], await phone.Ask(() => Probe.Taps));
        Assert.Equal("Анна Каренина", await phone.TextOf("Name"));
        // The taps have scrolled the list down, so it goes back to the top before the first rows
        // are examined. Row 2 is the one that Probe makes not interactable.
        await phone.ScrollTo("Name");
        Assert.True(await phone.CanTap("Ряд 1"));
        Assert.False(await phone.CanTap("Ряд 2"));
        // The half-clear cover blocks taps but not sight; the opaque one, added on top of it,
        // blocks both.
        await phone.Do(() => Probe.Cover(opacity: 0.5f));
        Assert.Equal((true, false), (await phone.Sees("Ряд 1"), await phone.CanTap("Ряд 1")));
        await phone.Do(() => Probe.Cover(opacity: 1));
        Assert.False(await phone.Sees("Ряд 1"));
        await Assert.ThrowsAsync<PhoneException>(() => DriveCommand.Run(phone, "pass soon"));
    }

    /// <summary>
    /// A named word may skip an earlier place, as in kill:on, while a quoted empty word fills its
    /// place, so that "on" lands on the second. Names match in either case, and the colon of https:
    /// does not start a name.
    /// </summary>
    [Theory]
    [InlineData("restart", "", false)]
    [InlineData("restart kill:on", "", true)]
    [InlineData("restart \"\" on", "", true)]
    [InlineData("restart https://velmarra.example/?tourid=1 KILL:off", "https://velmarra.example/?tourid=1", false)]
    public void A_line_binds_its_words_in_order_or_by_name(string line, string link, bool kill) =>
        Assert.Equal([link, kill], DriveCommand.ArgumentsOf(line));

    [Fact]
    public async Task A_killed_app_starts_again_with_its_files_and_surroundings_but_not_its_memory()
    {
        await using var phone = await Phone.Start(new PhoneOptions { Language = "en" });
        await phone.WalkBy(east: 100, north: 0);
        await phone.Gps(on: false);
        var place = await phone.Ask(() => Visitor.Position);
        // One value goes to the stored preferences and one to a static list, so the restart has
        // something to keep and something to lose.
        await phone.Do(() =>
        {
            Preferences.SetInt("visits", 2);
            Probe.Taps.Add("forgotten");
        });

        await phone.Restart(kill: true);

        var found = await phone.Ask(() => (Visitor.Position, Visitor.HasFix, Preferences.GetInt("visits"), Probe.Taps.Count));
        Assert.Equal((place, false, 2, 0), found);
        await phone.WaitForScreen(App.Scenes.SceneNames.Menu);
        Assert.Equal("EN", await phone.Ask(() => MainData.InterfaceLang));
    }

    [Fact]
    public async Task The_text_check_finds_empty_clipped_and_undrawable_texts()
    {
        await using var phone = await Phone.Install();
        await phone.Do(Probe.Show);
        Assert.Empty(await phone.Check());

        // Letters that the packaged font lacks come from fallback fonts; only a letter that no font has is a box.
        string[] texts = ["", string.Concat(Enumerable.Repeat("длинный ", 80)), "Вера \U0010FFFD", "Shop_Title", "Вера 😀 مرحبا שלום"];
        await phone.Do(() =>
        {
            // Zip stops at the fifth text, so the other rows keep theirs. The name filter leaves
            // out the label inside the input.
            foreach (var (title, text) in Stage.FindAll<Label>().Where(label => label.Owner.Name == "Title").Zip(texts))
            {
                title.Text = text;
            }
        });
        await phone.Fill("Name", "Вера 😀 \U0010FFFD");

        // Exactly five problems are expected, in this order, the input's first; the fifth row,
        // with emoji, Arabic and Hebrew, must add none.
        Assert.Collection(
            await phone.Check(),
            problem => Assert.StartsWith("a missing glyph in the typed", problem),
            problem => Assert.StartsWith("empty", problem),
            problem => Assert.StartsWith("clipped", problem),
            problem => Assert.StartsWith("a missing glyph", problem),
            problem => Assert.StartsWith("the term tag", problem));
    }

    /// <summary>
    /// A number with its unit passes when it is the whole text, as " 0.9 km " does in Russian, but
    /// is reported inside a phrase, as in "до 0.9 km". The dots of a date are not decimal points.
    /// </summary>
    [Theory]
    [InlineData("EN", "Ваше имя", "the Russian \"Ваше\"")]
    [InlineData("EN", "Обучение", null)]
    [InlineData("EN", "Language · Язык", null)]
    [InlineData("EN", "Обучение для новичков", "the Russian \"для\"")]
    [InlineData("EN", "А", null)]
    [InlineData("EN", "Я", "the Russian \"Я\"")]
    [InlineData("RU", "до 0.9 km", "the Latin unit \"9 km\"")]
    [InlineData("RU", "Вес 61.5 кг", "the decimal point of \"61.5\"")]
    [InlineData("RU", " 0.9 km ", null)]
    [InlineData("RU", "61.5 кг", null)]
    [InlineData("RU", "61.5", null)]
    [InlineData("RU", "0,9 км · 29.12.2026 · EU", null)]
    [InlineData("EN", "0.9 km", null)]
    public void The_text_check_finds_words_and_numbers_of_the_other_language(string language, string text, string? problem)
    {
        var found = LanguageCheck.ProblemOf(text, language);

        if (problem is null)
            Assert.Null(found);
        else
            Assert.StartsWith(problem, found);
    }
}
