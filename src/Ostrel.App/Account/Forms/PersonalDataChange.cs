/*
 * Edits several measurements on one page. Loading looks up the field behind each input and sets
 * the input's label, unit, kind and value from it; submitting writes the filled inputs back, saves
 * once for all of them and returns to the settings.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>Height, weight and shoe size. Each input belongs to the field that its placeholder names.</summary>
public sealed class PersonalDataChange : ProfileForm
{
    public override string ScreenTag => AccountScreens.ChangePersonalData;
    public override string Name => "Персональные данные";

    /// <summary>
    /// Collected at the first use and kept, so inputs added to the page after that are not seen.
    /// </summary>
    private List<UI_InputField_ErrorHandler> _inputs =>
        field ??= [.. Owner.AllInChildren<UI_InputField_ErrorHandler>(includeInactive: true)];

    public static InputKind GetFieldInputType(BaseField? field) => field switch
    {
        FieldInt => InputKind.Integer,
        FieldFloat => InputKind.Decimal,
        _ => InputKind.Standard,
    };

    public void FillDataByDefault()
    {
        MainData.customData.LoadValues();
        foreach (var input in _inputs)
        {
            // The same name finds the field again on submit, so only ShownPlaceholder and the
            // visible text take the label.
            var name = input.PlaceholderDefaultValue;
            var field = ProfileFields.Find(name);
            input.ShownPlaceholder = field?.Label;
            input.Placeholder?.Text = input.ShownPlaceholder ?? name;
            input.UnitHolder?.Text = field?.units;
            input.TrackedFeild.Kind = GetFieldInputType(field);
            // An unknown field or a value out of bounds shows as empty, and an input left empty
            // does not overwrite what is stored.
            input.Text = field is not null && ProfileFields.IsWithinBounds(field) ? field.getValue() : "";
        }
    }

    /// <summary>An empty input leaves its field as it is.</summary>
    public void SubmitData()
    {
        foreach (var input in _inputs.Where(input => input.Text.Length > 0))
        {
            ProfileFields.Find(input.PlaceholderDefaultValue)?.setValue(input.Text);
            Log.Info($"field is {input.PlaceholderDefaultValue} changed on {input.Text}");
        }
        MainData.customData.SaveValues();
        GoBack();
    }

    protected override void OnLoading() => FillDataByDefault();
}
