/*
 * Works through the settings page: editing details, clearing the cache, deleting the data and
 * signing out. Journeys that need an account start from InSettings, the cache one from a
 * signed-out phone. Results are checked on the screen and also where they are kept, in the cloud's
 * table and user pool or in the phone's folder. Chosen interests are stored without a Save button,
 * so StoredFields is polled before a step that depends on them. Deletion and sign-out share
 * AssertSignedOut, which also leaves the settings for the profile.
 */
using Ostrel.App.Account;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Dev;
using Ostrel.LocalServices;
using Ostrel.Platform.Scenes;

namespace Ostrel.Journeys;

public sealed class SettingsJourneys
{
    /// <summary>
    /// Built by a method call, so these selectors cannot be constants.
    /// </summary>
    private static readonly string CacheRow = $"#{AccountControls.SettingsRow("clear_cash")}";
    private static readonly string DeletionRow = $"#{AccountControls.SettingsRow("clear_privateData")}";

    [Fact]
    public async Task Edited_details_survive_a_restart_and_interests_a_change_of_language()
    {
        await using var phone = await InSettings();
        await phone.OpenSetting("ChangeName");
        await phone.Submit($"#{AccountControls.FirstName}", "Анна");
        // Names no field: submitting the first name has moved the focus to the surname, as the
        // full name checked after the restart shows.
        await phone.Type("Морская");
        await phone.SaveSetting();
        await phone.OpenSetting("ChangeAge");
        // Save is inactive while the age is unchanged. Submitting the new age closes the form by
        // itself, so SaveSetting is not called here.
        Assert.False(await phone.Ask(() => Sight.Await($"#{AccountControls.Save}").Require<OstrelButton>().Active));
        await phone.Submit($"#{AccountControls.FormInput("ChangeAge")}", "34");
        await phone.WaitForScreen("Settings");
        await phone.OpenSetting("ChangePersonalData");
        await phone.Fill("#Рост", "172");
        await phone.SaveSetting();
        await phone.Tap("История");
        await phone.Tap("Море");
        // Restarting before the interests reach the cloud could lose them, so the stored item is
        // awaited first.
        await phone.WaitUntil(() => StoredFields(phone).Contains("Море", StringComparison.Ordinal));

        await phone.Restart();
        await phone.WaitForScreen("Shop");
        await phone.OpenProfile();
        Assert.Equal("Анна Морская", await phone.TextOf($"#{AccountControls.ProfileName}"));
        Assert.True(await phone.Sees("172"));
        await phone.OpenSettings();
        // The first set must be contained in the second, so other texts on the page do not matter.
        // The height has its unit here, while the profile shows the bare 172.
        Assert.Superset(new HashSet<string> { "Анна Морская", "34", "172 см", "Нет данных" }, (await phone.Texts()).ToHashSet());

        await phone.OpenSetting("ChooseLanguage");
        await phone.Tap($"#{AccountControls.Language("EN")}");
        await phone.Tap($"#{AccountControls.ChooseLanguage}");
        await phone.WaitForScreen("Shop");
        await phone.OpenSettings();
        // The captions are translated but the choice is the same, as interests are kept by id.
        // Tapping History then removes it and leaves id 3.
        Assert.Equal(["History", "The sea"], await ChosenChips(phone));
        await phone.Tap("History");
        Assert.Equal([3], await phone.Ask(() => InterestsField().value.ConvertAll(chosen => chosen.id)));
    }

    [Fact]
    public async Task An_edition_with_few_fields_still_fills_its_settings_and_forms()
    {
        await using var phone = await Phone.SignedIn();
        // Cuts the list down before the page is opened, so that the page is built from the one
        // remaining field. Rows that do not come from this list, such as the account deletion,
        // must still be there.
        await phone.Do(() => MainData.customData.fieldsList.RemoveAll(field => field.name != "Размер обуви"));
        await phone.OpenSettings();
        Assert.False(await phone.Sees("Интересы"));
        Assert.True(await phone.Sees("Удалить аккаунт"));

        await phone.OpenSetting("ChangeAge");
        await phone.Tap($"#{BarControls.LeftButton}");
        await phone.WaitForScreen("Settings");
        await phone.OpenSetting("ChangePersonalData");
        await phone.Fill("#Размер обуви", "38");
        await phone.SaveSetting();

        Assert.True(await phone.Sees("38 EU"));
    }

    [Fact]
    public async Task Clearing_the_cache_removes_both_folders()
    {
        await using var phone = await Phone.SignedOut();
        string[] folders = [Path.Combine(phone.Folder, CacheFolder.Media), Path.Combine(phone.Folder, CacheFolder.Pictures)];
        foreach (var folder in folders)
        {
            // The files lie one level down, so measuring and clearing must both reach into
            // subfolders.
            var inner = Directory.CreateDirectory(Path.Combine(folder, "inner"));
            await File.WriteAllBytesAsync(Path.Combine(inner.FullName, "file"), new byte[1_300_000]);
        }

        await phone.OpenSettings();
        // Two files of 1,300,000 bytes make 2,600,000, about 2.48 times 1,048,576, shown as 2. One
        // folder alone would give about 1.24 and show 1, so this also proves that both are
        // counted.
        Assert.True(await phone.Sees("2\u00A0МБ"));
        Assert.False(await phone.Sees(DeletionRow));

        await phone.Tap(CacheRow);
        await phone.Tap($"#{DialogControls.FirstButton}");
        await phone.WaitFor("0\u00A0МБ");
        await phone.WaitForScreen("Settings");

        // The folders themselves must be gone, not merely emptied.
        Assert.DoesNotContain(folders, Directory.Exists);
        await phone.Tap($"#{BarControls.LeftButton}");
        await phone.WaitForScreen("Profile");
    }

    [Fact]
    public async Task Deleting_the_data_removes_item_and_account_unless_the_cloud_refuses()
    {
        await using var phone = await InSettings();
        await phone.Tap("Море");
        await phone.WaitUntil(() => StoredFields(phone).Contains("Море", StringComparison.Ordinal));

        // The cloud refuses to delete the item until the faults are cleared. The account must then
        // survive, so that the visitor does not lose the sign-in while the data remains.
        phone.Cloud.Faults.Set("DeleteItem", new Fault(FaultKind.Fail) { Status = 400 });
        await phone.Tap(DeletionRow);
        Assert.Equal((LeftDanger: true, RightFilled: false, Pictured: true), await Question(phone));
        await phone.Tap("Вы уверены? >> Да");
        await phone.WaitForLog("Data deletion error!");
        Assert.NotNull(phone.Cloud.UserPool.Attributes(Phone.Email));

        phone.Cloud.Faults.Clear();
        await phone.Tap(DeletionRow);
        await phone.Tap("Вы уверены? >> Да");
        await AssertSignedOut(phone);
        Assert.Empty(phone.Cloud.UserTable.Items);
        Assert.Null(phone.Cloud.UserPool.Attributes(Phone.Email));
    }

    [Fact]
    public async Task Signing_out_asks_first_and_the_next_sign_in_gets_its_rows_back()
    {
        await using var phone = await InSettings();
        await phone.Tap($"#{AccountControls.LogOut}");
        Assert.Equal((LeftDanger: false, RightFilled: true, Pictured: true), await Question(phone));
        await phone.Tap("Отмена");
        await phone.WaitForLog("Cancel operation");
        // The button can be tapped again only because cancelling left the visitor signed in.
        await phone.Tap($"#{AccountControls.LogOut}");
        await phone.Tap("Отмена >> Выйти");
        await AssertSignedOut(phone);

        await phone.LogIn(Phone.Email, Phone.Password);
        await phone.OpenSettings();
        await phone.ScrollTo(DeletionRow);
        Assert.True(await phone.CanTap(DeletionRow));
    }

    private static async Task<Phone> InSettings() => await (await Phone.SignedIn()).Prepared(phone => phone.OpenSettings());

    /// <summary>
    /// Throws when no multi-select field is left, so it does not suit a journey that has removed
    /// the interests.
    /// </summary>
    private static FieldMultiSelect InterestsField() => MainData.customData.fieldsList.OfType<FieldMultiSelect>().First();

    /// <summary>
    /// Gives an empty string while the item or its field does not exist yet, so it can be polled
    /// before anything has been stored.
    /// </summary>
    private static string StoredFields(Phone phone) =>
        phone.Cloud.ItemOf(Phone.Email)?.GetValueOrDefault(DataNames.CustomFields) ?? "";

    /// <summary>
    /// ToList runs the query inside Ask, so the chips are read within the app and not later by the
    /// test.
    /// </summary>
    private static Task<List<string>> ChosenChips(Phone phone) => phone.Ask(() =>
        Stage.FindAll<SelectedElement>().Where(chip => chip.IsSelected).Select(chip => chip.Caption.Text).ToList());

    private static async Task AssertSignedOut(Phone phone)
    {
        // The state and the vanished button are awaited first, because the absence checks below
        // look only once and could run before the page has been redrawn.
        await phone.WaitInApp(() => !MainData.user.isLoggedIn);
        await phone.WaitUntilGone($"#{AccountControls.LogOut}");
        await phone.WaitForScreen("Settings");
        Assert.False(await phone.Sees(DeletionRow));
        Assert.False(await phone.Sees($"#{AccountControls.SettingsRow("ChangeName")}"));
        Assert.False(File.Exists(Path.Combine(phone.Folder, "user.dat")));
        await phone.Tap($"#{BarControls.LeftButton}");
        await phone.WaitFor($"#{AccountControls.ButtonLogIn}");
        await phone.WaitForScreen("Profile");
    }

    /// <summary>Which button of the question stands out, and whether the question has its picture.</summary>
    private static Task<(bool LeftDanger, bool RightFilled, bool Pictured)> Question(Phone phone) => phone.Ask(() =>
    {
        var question = QuestionController.InScene;
        // A ground without a border counts as filled. The left button is dangerous only if it is
        // filled and also has the colour Look.Bad. Deletion therefore gives true and false,
        // signing out false and true.
        return (question.LeftButtonGround is { Border: 0 } left && left.Color == Look.Bad,
            question.RightButtonGround.Border == 0, question.Illustration.Owner.Active);
    });
}
