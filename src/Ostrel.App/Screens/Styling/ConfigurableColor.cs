/*
 * Gives Target a colour from the screen's configuration or from the palette. A configured colour
 * arrives through SetValue(Color?) and sets isConfigured, which makes OnStart skip the palette.
 * Subclasses supply Target and can replace Resolve.
 */
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>Colours a graphic from the palette when it first runs, unless its screen's configuration has coloured it.</summary>
public abstract class ConfigurableColor : Component, IConfigurableColor
{
    private bool isConfigured;

    public string TagOfElement { get; set; } = "";

    /// <summary>A palette name or a hex value.</summary>
    public string ColorTag { get; set; } = "";

    /// <summary>
    /// The default of -1 lies outside 0 to 1, so ConfigurableColor_Image reads it as no opacity
    /// given.
    /// </summary>
    public float opacity { get; set; } = -1;

    public Color CurrentColor { get; set; } = Color.White;

    public string ElementTag => TagOfElement;

    public string TagOfColor => ColorTag;

    public float Opacity => opacity;

    protected abstract Graphic? Target { get; }

    public void SetValue() => Apply(Resolve());

    public virtual void SetValue(Color? color)
    {
        // Null leaves isConfigured unset, so OnStart still resolves a colour.
        if (color is not { } given)
            return;
        isConfigured = true;
        Apply(given);
    }

    public void SetColorTag(string newColorTag)
    {
        if (newColorTag == ColorTag)
            return;
        // A new tag recolours at once, even over a configured colour.
        ColorTag = newColorTag;
        SetValue();
    }

    /// <summary>
    /// Without a tag the graphic keeps the colour it already has.
    /// </summary>
    protected virtual Color Resolve() =>
        ColorTag.Length > 0 ? Palette_Controller.GetColor(ColorTag) : Target?.Color ?? CurrentColor;

    protected override void OnStart()
    {
        if (!isConfigured)
            SetValue();
    }

    private void Apply(Color color)
    {
        CurrentColor = color;
        if (Target is { } target)
            target.Color = color;
        else
            Log.Error($"{GetType().Name}. There is no TargetImage in this component");
    }
}
