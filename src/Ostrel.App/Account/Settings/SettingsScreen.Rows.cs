/*
 * Decides what the settings rows say, from the signed-in user's profile or, without one, from a
 * much shorter set. FillRows walks the active rows, looks up each row's tag in ContentOf or
 * SignedOutContentOf, and passes the result to the row's SettingsFieldFiller. A tag without an
 * entry yields null, which leaves that row as it was.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Account;

// What each row of the settings says.
public sealed partial class SettingsScreen
{
    /// <summary>
    /// A stored value of one character counts as missing, so TextRow shows the label with an empty
    /// value.
    /// </summary>
    private const int ShortestValue = 2;

    /// <summary>A field's value with its units, or <paramref name="no_data"/> for a number outside its bounds.</summary>
    public static string GetFieldValue(BaseField field, string no_data, string splitter) => field.type switch
    {
        not (FieldType.ftString or FieldType.ftInt or FieldType.ftFloat) => "",
        _ when ProfileFields.IsWithinBounds(field) => field.getValue() + splitter + field.units,
        _ => no_data,
    };

    private static ButtonFiller Opener(string label, string value = "") => new(label, value, Glyph.Chevron);

    /// <summary>
    /// The shown function turns a stored value into display text; without one, or when it returns
    /// null, the stored value itself appears.
    /// </summary>
    private static ButtonFiller TextRow(string fieldName, Func<string, string>? shown = null) => Opener(
        ProfileFields.LabelOf(fieldName),
        ProfileFields.ValueOf(fieldName) is { Length: >= ShortestValue } value ? shown?.Invoke(value) ?? value : "");

    private void FillRows(bool hasProfile)
    {
        Deletion.Owner.Require<Button>().Interactable = hasProfile;
        if (!hasProfile)
            Log.Info("private data if is not logged");
        // Rows in hidden categories are skipped, so categories must be shown or hidden before this
        // runs.
        foreach (var row in Owner.AllInChildren<SettingsFieldFiller>(includeInactive: false).ToList())
        {
            Log.Info("SettingsScreen Filling field w tag " + row.SettingTag);
            // The content is worked out once here and captured, so a later GetValue on the row
            // repeats it until the next FillRows.
            if ((hasProfile ? ContentOf(row.SettingTag) : SignedOutContentOf(row.SettingTag)) is { } content)
                row.Fill(() => content);
        }
    }

    private ButtonFiller? ContentOf(string tag) => tag switch
    {
        AccountScreens.ChangeName => Opener(FullName()),
        AccountScreens.ChangeAge =>
            Opener(ProfileFields.LabelOf(ProfileFields.Age), ProfileFields.BoundedValueOf(ProfileFields.Age)),
        AccountScreens.ChangeSex => TextRow(ProfileFields.Sex, SexChangeForm.LabelOf),
        AccountScreens.ChangeCity => TextRow(ProfileFields.City),
        AccountScreens.ChangeEmail => TextRow(ProfileFields.Email),
        AccountScreens.ChangePassword => Opener(Term("Settings_Field_ChangePassword")),
        AccountScreens.ChooseLanguage => Opener(MainData.Langs.Find(language => language.Id == MainData.InterfaceLang)?.Name),
        ClearCacheTag => CacheRow(),
        DeleteDataTag => Opener(Term("Settings_Field_PrivateData")),
        _ => null,
    };

    private ButtonFiller? SignedOutContentOf(string tag) => tag switch
    {
        ClearCacheTag => CacheRow(),
        DeleteDataTag => new("", Glyph.None),
        _ => null,
    };

    private ButtonFiller CacheRow() =>
        new(Term("Settings_Field_Cache"), Cashmanager.WholeMegabytes + Term("Settings_Field_Cache_mb"), Glyph.None);

    /// <summary>
    /// Trim lets one missing name pass: an empty first name with "Smith" gives " Smith", then
    /// "Smith". Only when both are empty does the default term appear.
    /// </summary>
    private string FullName() =>
        $"{MainData.user.Attribute(UserAttributes.Name)} {MainData.user.Attribute(UserAttributes.FamilyName)}".Trim()
            is { Length: > 0 } name ? name : Term("Settings_Category_NameDefault");
}
