/*
 * Runs the settings page: it refills the rows and chips when the screen loads and clears the
 * measurement rows when it is hidden. FillFields starts FillingRoutine, which loads the profile
 * values, lets the categories show themselves, builds measurement rows and chips from the
 * templates that SettingsLayout supplied, and ends with FillRows for the texts. The cache action
 * and the reading of interests from config.json stand apart from that path.
 */
using System.Collections;
using System.Text.Json;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Net;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>The user's details and interests, the language and the cache, as rows in categories.</summary>
public sealed partial class SettingsScreen : ScreenBase, IScreenWAction
{
    // Fixed name (docs/fixed-names.md), kept as written: the settings' row table and its action.
    public const string ClearCacheTag = "clear_cash";
    /// <summary>
    /// Has no entry in ActionsByTag; the deletion row's own tap handler answers for it, and the tag
    /// serves to find the row's text.
    /// </summary>
    public const string DeleteDataTag = "clear_privateData";

    public override string ScreenTag => AccountScreens.Settings;
    public override string Name => "Настройки";
    public override char LeftIcon => Glyph.Back;

    /// <summary>
    /// Asks before clearing: ClearCache is passed to the dialog and not called directly.
    /// </summary>
    public ScreenActionController ActionsByTag { get; set; } =
        new((ClearCacheTag, () => AccountDialogs.Ask("PopUps_ClearCache", ClearCache)));

    public SceneObject RowTemplate { get; set; } = null!;
    public SceneObject multiselectButton { get; set; } = null!;
    public SceneObject MeasurementRows { get; set; } = null!;
    public SceneObject Chips { get; set; } = null!;
    public PrivateDataHandler Deletion { get; set; } = null!;

    public string[] interestsList { get; private set; } = [];

    /// <summary>
    /// True only after a fill that found a profile has reached the end of its frame; input going
    /// off, the background or hiding resets it.
    /// </summary>
    public bool initialized { get; private set; }

    public override void TopBumper_LeftButton_Click()
    {
        if (IsActive)
            AccountScreens.CutTo(AccountScreens.Profile);
    }

    public void FillFields() => StartRoutine(FillingRoutine());

    public void clearPersonalData() => MeasurementRows.DestroyChildren();

    /// <summary>
    /// The callback also runs when the request fails, and interestsList then keeps its earlier
    /// content.
    /// </summary>
    public IEnumerator getConfig(Action callback)
    {
        var reading = Http.Get(new Uri(PackagedAssets.PathOf("config.json")).AbsoluteUri);
        yield return reading;
        if (reading.Result.IsSuccess)
            Log.Guard(() => KeepInterests(reading.Result.Text));
        else
            Log.Info("check config.json");
        callback();
    }

    protected override void OnLoading() => FillFields();

    protected override void OnInputOff() => initialized = false;

    protected override void OnBackground() => initialized = false;

    // The rows stay for as long as they can be seen: nothing would bring them back after an overlay.
    protected override void OnHidden()
    {
        initialized = false;
        clearPersonalData();
    }

    private static void ClearCache()
    {
        Cashmanager.DeleteCash();
        UI_Image_Preloader.ClearCache();
        ScreensController.RefreshMainScreen(1, () => UI_LoadingManager.DeactivateLoading());
        // The overlay stays up until the refresh calls back and takes it down.
        UI_LoadingManager.ActivateLoading("");
    }

    private void KeepInterests(string json)
    {
        Log.Info(json);
        // A JSON null or a missing list becomes an empty array, so readers need no null check.
        interestsList = JsonSerializer.Deserialize<Interests>(json)?.interests ?? [];
        Log.Info(interestsList.FirstOrDefault() ?? "");
    }

    private IEnumerator FillingRoutine()
    {
        Log.Info("SettingsScreen Start filling setting fields");
        if (MainData.user.isLoggedIn)
            MainData.customData.LoadValues();
        ProfileFields.All.ForEach(each => Log.Info($"{each.type} {each.units} {each.name}"));
        // Must come before the rows and chips are added: HideCategoryIf only ever hides, so
        // showing categories afterwards could bring back an empty one.
        foreach (var category in Owner.AllInChildren<CategoryController>(includeInactive: true))
            category.ShowIfAllowed();
        Deletion.ShowIfSignedIn();

        // Being signed in is not enough; with no profile fields loaded the page is filled as if
        // signed out.
        var hasProfile = MainData.user.isLoggedIn && ProfileFields.All.Count > 0;
        AddMeasurementRows(hasProfile ? [.. ProfileFields.Measurements] : []);
        AddChips(hasProfile ? ProfileFields.Interests : null);
        FillRows(hasProfile);
        yield return Wait.EndOfFrame;
        initialized = hasProfile;
    }

    private void AddMeasurementRows(List<BaseField> fields)
    {
        // Every fill starts from an empty holder, otherwise a second FillFields would double the
        // rows.
        clearPersonalData();
        HideCategoryIf(fields.Count == 0, MeasurementRows);
        foreach (var field in fields)
        {
            var row = RowTemplate.Copy(MeasurementRows).Named(AccountControls.MeasurementRow);
            row.GetInChildren<Icon>()!.Glyph = ProfileFields.GlyphOf(field.name);
            // The lambda reads the field each time the row asks for its value. A value of 70 with
            // units "kg" becomes "70 kg"; a number out of bounds becomes the no-data term.
            row.Require<SettingsFieldFiller>()
                .Fill(() => new(field.Label, GetFieldValue(field, Term("Settings_NoData"), " "), Glyph.None));
        }
    }

    private void AddChips(FieldMultiSelect? interests)
    {
        Chips.DestroyChildren();
        // The pattern also fails for null, so both no profile and no variants hide the category.
        // The loop then has nothing to visit, which is why interests! holds inside it.
        HideCategoryIf(interests is not { variants.Count: > 0 }, Chips);
        foreach (var variant in interests?.variants ?? [])
        {
            var chip = multiselectButton.Copy(Chips).Require<SelectedElement>();
            chip.Caption.Text = variant.value;
            chip.Init(interests!.IsChosen(variant));
        }
    }

    private static void HideCategoryIf(bool isEmpty, SceneObject holder)
    {
        // The holder sits directly in its category's column, so switching off the parent removes
        // the heading too.
        if (isEmpty)
            holder.Parent!.Active = false;
    }
}
