namespace Ostrel.App.Screens;

/// <summary>Colours a graphic from the palette when it first runs, unless its screen's configuration has coloured it.</summary>
public abstract class ConfigurableColor : Component, IConfigurableColor
{
    private bool isConfigured;

    public string TagOfElement { get; set; } = "";

    /// <summary>A palette name or a hex value.</summary>
    public string ColorTag { get; set; } = "";

    public float opacity { get; set; } = -1;

    public Color CurrentColor { get; set; } = Color.White;

    public string ElementTag => TagOfElement;

    public string TagOfColor => ColorTag;

    public float Opacity => opacity;

    protected abstract Graphic? Target { get; }

    public void SetValue() => Apply(Resolve());

    public virtual void SetValue(Color? color)
    {
        if (color is not { } given)
            return;
        isConfigured = true;
        Apply(given);
    }

    public void SetColorTag(string newColorTag)
    {
        if (newColorTag == ColorTag)
            return;
        ColorTag = newColorTag;
        SetValue();
    }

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

[Archivable]
public sealed class ConfigurableColor_Image : ConfigurableColor
{
    public ConfigurableColor_Image() => CurrentColor = Color.Clear;

    public Picture? TargetImage { get; set; }

    /// <summary>With no colour tag, take the element's colour from the shared ones.</summary>
    public bool GetAutomatic { get; set; }

    protected override Graphic? Target => TargetImage ?? Get<Picture>();

    protected override void OnStart()
    {
        if (Target is null)
            Log.Error("ConfigurableColor_Image. There is no component image on this element");
        base.OnStart();
    }

    protected override Color Resolve()
    {
        if (ColorTag.Length > 0)
            return opacity is >= 0 and <= 1
                ? Palette_Controller.GetColor(ColorTag, opacity)
                : Palette_Controller.GetColor(ColorTag);
        return GetAutomatic && TagOfElement.Length > 0 ? GetConfigColor.Static(TagOfElement) : CurrentColor;
    }
}

public abstract class ConfigurableTextColor : ConfigurableColor
{
    public override void SetValue(Color? color)
    {
        if (color is not null)
            Log.Info("I am setting color from class");
        base.SetValue(color);
    }
}

[Archivable]
public sealed class ConfigurableColor_Text : ConfigurableTextColor
{
    public Label? TargetImage { get; set; }

    protected override Graphic? Target => TargetImage ?? Get<Label>();
}

/// <summary>Colours a glyph or a label with markup.</summary>
public sealed class ConfigurableColor_RichText : ConfigurableTextColor
{
    public Graphic? TargetRichText { get; set; }

    protected override Graphic? Target => TargetRichText ?? Get<Graphic>();
}
