using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>Colours a glyph or a label with markup.</summary>
public sealed class ConfigurableColor_RichText : ConfigurableTextColor
{
    public Graphic? TargetRichText { get; set; }

    protected override Graphic? Target => TargetRichText ?? Get<Graphic>();
}
