/*
 * Builds the screens on which the settings edit one value or a small group of them. Each
 * Kit.Screen call hands over its form, and the builder makes the controls, keeps the inputs in the
 * form's properties and wires taps and submits to the form's methods. Page gives them all the same
 * head, and OneInput covers the forms with a single text value.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

public static class ProfileFormsLayout
{
    /// <summary>
    /// The inputs must be assigned while the tree is built, because the forms fill them in
    /// OnLoading without a null check. The measurements' save button is not gated, since empty
    /// inputs are allowed there.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
    [
        Kit.Screen<NameChangeForm>(Name),
        Kit.Screen<AgeChangeForm>(form =>
            OneInput(form, Glyph.Calendar, form.SubmitAge, input => form.InputAge = input, InputKind.Integer)),
        Kit.Screen<CityChangeForm>(form => OneInput(form, Glyph.City, form.SubmitCity, input => form.InputCity = input)),
        Kit.Screen<EmailChangeForm>(form => OneInput(form, Glyph.Mail, form.SubmitEmail, input => form.InputEmail = input)),
        Kit.Screen<SexChangeForm>(form => Page(form, Glyph.Sex,
            Kit.Row(Size.Gap, form.InputSex_M = SexChip(0), form.InputSex_W = SexChip(1)))),
        Kit.Screen<PersonalDataChange>(form => Page(form, Glyph.Height,
            Measurement(form, ProfileFields.Height),
            Measurement(form, ProfileFields.Weight),
            Measurement(form, ProfileFields.ShoeSize),
            Save(form, form.SubmitData))),
    ];

    private static SceneObject Page(ProfileForm form, char glyph, params IEnumerable<SceneObject> controls) => Kit.Page(
    [
        Kit.Gap(Size.Gap),
        Kit.Badge(glyph, Look.Violet),
        Kit.Heading(form.ScreenTag + "_Question").Centered(),
        Kit.Gap(Size.Gap),
        .. controls,
    ]);

    private static OstrelButton Save(ProfileForm form, Action submit) =>
        Kit.Button(form.ScreenTag + "_Save", submit).Named(AccountControls.Save);

    /// <summary>
    /// The screen tag yields the terms: "ChangeAge" gives "ChangeAge_Question", "ChangeAge_Input"
    /// and "ChangeAge_Save".
    /// </summary>
    private static SceneObject OneInput(
        ProfileForm form, char glyph, Action submit, Action<TextInput> keep, InputKind kind = InputKind.Standard)
    {
        var input = Kit.Input(AccountControls.FormInput(form.ScreenTag), kind, submit);
        keep(input.TrackedFeild);
        return Page(form, glyph, input, Save(form, submit).Needing(input.TrackedFeild));
    }

    private static SceneObject Name(NameChangeForm form)
    {
        // Made before the first name's input, whose submit moves the focus here; the page still
        // lists the first name first.
        var last = Kit.Input(AccountControls.LastName, onSubmit: form.SubmitName);
        var first = Kit.Input(AccountControls.FirstName, onSubmit: last.TrackedFeild.Focus);
        (form.InputFirstName, form.InputLastName) = (first.TrackedFeild, last.TrackedFeild);
        return Page(form, Glyph.Account, first, last,
            Save(form, form.SubmitName).Needing(form.InputFirstName, form.InputLastName));
    }

    /// <summary>
    /// The choice is an index into SexChangeForm's choices, 0 for InputSex_M and 1 for InputSex_W.
    /// A tap stores it and leaves at once, so this page has no save button.
    /// </summary>
    private static SelectedElement SexChip(int choice) =>
        SettingsLayout.Chip().AtLeast(Size.Tap).Growing().OnTap(() => SexChangeForm.SubmitSex(choice));

    private static SceneObject Measurement(PersonalDataChange form, string fieldName)
    {
        // One label serves as the input's trailing part and as its UnitHolder, which
        // PersonalDataChange fills. The input gets no term, since its placeholder is set on
        // loading from the field of this name.
        var units = Kit.Body().Named("Units");
        var input = Kit.Input(onSubmit: form.SubmitData, trailing: units).Named(fieldName);
        (input.PlaceholderDefaultValue, input.UnitHolder) = (fieldName, units);
        return Kit.Row(Size.Gap, Kit.Icon(ProfileFields.GlyphOf(fieldName)), input.Growing());
    }
}
