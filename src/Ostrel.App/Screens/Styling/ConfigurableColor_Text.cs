/*
 * Colours the label in TargetImage or, when that is null, the one beside it.
 */
using Ostrel.Platform.Archives;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

[Archivable]
public sealed class ConfigurableColor_Text : ConfigurableTextColor
{
    public Label? TargetImage { get; set; }

    protected override Graphic? Target => TargetImage ?? Get<Label>();
}
