/*
 * Derives a button's look from two inputs, Status (main or secondary) and Active. Setting either
 * one recomputes State, and State's setter applies the colours, the label and whether the button
 * can be pressed. Most colours come from the configuration under keys that start with Item.
 */
using Ostrel.Platform.Archives;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Screens;

/// <summary>The standard button, main or secondary, in the configured colours. Switching it on makes it active.</summary>
[Archivable]
public sealed class OstrelButton : Component, IConfigurableText
{
    private const string Item = "StaticElement_Buttons_";

    /// <summary>
    /// Starts as true, so setting Status first gives an active look.
    /// </summary>
    private bool active = true;

    public static Color FillDefault => GetConfigColor.Static(Item + "MainColor");
    public static Color TextDefault => GetConfigColor.Static(Item + "TextColor");
    public static Color FillDefault_unactive => GetConfigColor.Static(Item + "MainColor_unactive");
    public static Color TextDefault_unactive => GetConfigColor.Static(Item + "TextColor_unactive");
    public static Color FillAdditional => GetConfigColor.Static(Item + "AditionalColor");
    public static Color StrokeAddititonal => GetConfigColor.Static(Item + "AditionalStrokeColor");
    public static Color TextAddititonal => GetConfigColor.Static(Item + "AditionalTextColor");
    /// <summary>
    /// This colour and the next are looked up once, when the type is initialised, so a later
    /// Palette_Controller.Customize does not change them; the configured ones above are asked for
    /// at each use.
    /// </summary>
    public static Color StrokeAddititonal_unactive { get; } = Palette_Controller.GetColor("GreyLight");
    public static Color TextAddititonal_unactive { get; } = Palette_Controller.GetColor("Grey");

    public string Tag { get; set; } = "";

    public Picture Stroke { get; set; } = null!;

    public Picture Fill { get; set; } = null!;

    public Label ButtonText { get; set; } = null!;

    public string DefaultText { get; set; } = "";

    public Button thisButton => Require<Button>();

    public ButtonStatus Status
    {
        get;
        set
        {
            field = value;
            // Assigning the unchanged value runs the Active setter, which recomputes State for the
            // new status.
            Active = active;
        }
    }

    [Transient]
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            // Status Additional with false gives UnactiveAdditional: the fill stays as it was,
            // while stroke and text turn grey.
            State = Status == ButtonStatus.Default
                ? value ? ButtonState.ActiveDefault : ButtonState.UnactiveDefault
                : value ? ButtonState.ActiveAdditional : ButtonState.UnactiveAdditional;
        }
    }

    /// <summary>
    /// Setting this directly leaves Active as it was, and the next change of Active or Status
    /// overwrites it.
    /// </summary>
    [Transient]
    public ButtonState State
    {
        get;
        set
        {
            field = value;

            // A template may be built where there is no configuration; its copies take their colours when switched on.
            if (Owner is { IsLive: true })
                Apply(value);
        }
    }

    public void SetStatus(ButtonStatus status) => Status = status;

    /// <summary>
    /// DefaultText is stored too, because each applied state writes it back to the label.
    /// </summary>
    public void SetValue(string value) => ButtonText.Text = DefaultText = value;

    /// <summary>
    /// The text is not stored in DefaultText, so it lasts only until the next state is applied.
    /// </summary>
    public void SetStyle(Color fill, Color stroke, Color textColor, string text) =>
        (Fill.Color, Stroke.Color, ButtonText.Color, ButtonText.Text) = (fill, stroke, textColor, text);

    /// <summary>
    /// A button made inactive and then switched off comes back active; set Active to false after
    /// switching on.
    /// </summary>
    protected override void OnEnabled() => Active = true;

    private void Apply(ButtonState state)
    {
        thisButton.Interactable = state is ButtonState.ActiveDefault or ButtonState.ActiveAdditional;
        (Color Fill, Color Stroke, Color Text)? colors = state switch
        {
            ButtonState.ActiveDefault => (FillDefault, FillDefault, TextDefault),
            ButtonState.UnactiveDefault => (FillDefault_unactive, FillDefault_unactive, TextDefault_unactive),
            ButtonState.ActiveAdditional => (FillAdditional, StrokeAddititonal, TextAddititonal),
            ButtonState.UnactiveAdditional => (FillAdditional, StrokeAddititonal_unactive, TextAddititonal_unactive),
            _ => null,
        };
        // A value outside the enum gives null here: the button cannot be pressed, keeps its old
        // colours and logs an error.
        if (colors is var (fill, stroke, text))
            SetStyle(fill, stroke, text, DefaultText);
        else
            Log.Error("Can't find such state as " + state);
    }
}
