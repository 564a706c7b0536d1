/*
 * Holds the error state of one text input and lets a form test the input before it submits. A form
 * calls one of the CheckOn methods with an action for each kind of failure; such an action can
 * call SetError, which writes the message and marks the input. ShowError is where ErrorActive, the
 * error line and the border change together, so the three stay in step. Enabling the component
 * clears an earlier error, and starting it applies the configured colours.
 */
using Ostrel.App.Core;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>A text input's colours, placeholder and error line, and the checks that a form runs before it submits.</summary>
public sealed class UI_InputField_ErrorHandler : Component, IConfigurableText
{
    private const string Item = "StaticElement_Input_";

    public static Color BorderDefaultColor => GetConfigColor.Static(Item + "NormalBorder");
    public static Color BorderErrorColor => GetConfigColor.Static(Item + "ErrorBorder");
    public static Color BackgroundColor => GetConfigColor.Static(Item + "Background");
    public static Color PlaceholderColor => GetConfigColor.Static(Item + "Placeholder");
    public static Color ValueColor => GetConfigColor.Static(Item + "Value");
    public static Color UnitsColor => GetConfigColor.Static(Item + "Units");

    public string Tag { get; set; } = "";

    public TextInput TrackedFeild { get; set; } = null!;

    public Label ErrorObjectTextComponent { get; set; } = null!;

    public Label? UnitHolder { get; set; }

    public Picture Border { get; set; } = null!;

    public Picture? BGImage { get; set; }

    public string PlaceholderDefaultValue { get; set; } = "";

    /// <summary>Shown instead of <see cref="PlaceholderDefaultValue"/> where that value is a key, such as a field's name.</summary>
    public string? ShownPlaceholder { get; set; }

    public bool ErrorActive { get; private set; }

    public SceneObject ErrorObject => ErrorObjectTextComponent;

    public Label? Placeholder => TrackedFeild.Placeholder;

    [Transient]
    public string Text { get => TrackedFeild.Text; set => TrackedFeild.Text = value; }

    /// <summary>
    /// Counts characters only, so a single space passes as filled.
    /// </summary>
    public static bool CheckEmpty(TextInput field) => field.Text.Length == 0;

    /// <summary>An input's configured text is its placeholder.</summary>
    public void SetValue(string value)
    {
        (PlaceholderDefaultValue, ShownPlaceholder) = (value, null);
        Placeholder?.Text = value;
    }

    /// <summary>Submitting a form ends the editing, so its first rejected input takes the keyboard back.</summary>
    public void SetError(string errorMassage)
    {
        // The message is written first because ShowError reads its length to decide whether the
        // line appears.
        ErrorObjectTextComponent.Text = errorMassage;
        ShowError(true);
        // With several inputs rejected in a row, the first finds no focus and takes it; the later
        // ones find it taken and leave it.
        if (Keyboard.Focus is null)
            TrackedFeild.Focus();
    }

    public void ClearError()
    {
        if (!ErrorActive)
            return;
        Log.Info("Errors cleared");
        ShowError(false);
    }

    public bool CheckOnEmpty(Action errorAction) => Check(!CheckEmpty(TrackedFeild), errorAction);

    /// <summary>
    /// The &amp;&amp; stops at an empty input, so one call runs at most one of the two actions.
    /// </summary>
    public bool CheckOnEmailAndEmpty(Action emailErrorAction, Action emtyErrorAction) =>
        CheckOnEmpty(emtyErrorAction) && Check(StringEmailCheck.CheckEmail(Text).Item1, emailErrorAction);

    public bool CheckOnPhoneAndEmpty(Action phoneErrorAction, Action emptyAction) =>
        CheckOnEmpty(emptyAction) && Check(StringEmailCheck.CheckPhone(Text).Item1, phoneErrorAction);

    protected override void OnEnabled()
    {
        Placeholder?.Text = ShownPlaceholder ?? PlaceholderDefaultValue;
        ClearError();
    }

    protected override void OnStart()
    {
        // Paints the border in either case, and keeps an error that was set before the start.
        ShowError(ErrorActive);
        BGImage?.Color = BackgroundColor;
        Placeholder?.Color = PlaceholderColor;
        TrackedFeild.Value.Color = ValueColor;
        UnitHolder?.Color = UnitsColor;
    }

    private static bool Check(bool holds, Action otherwise)
    {
        if (!holds)
            otherwise();
        return holds;
    }

    private void ShowError(bool shown)
    {
        ErrorActive = shown;
        // An empty message still reddens the border and sets ErrorActive, but leaves the line
        // hidden.
        ErrorObject.Active = shown && ErrorObjectTextComponent.Text.Length > 0;
        Border.Color = shown ? BorderErrorColor : BorderDefaultColor;
    }
}
