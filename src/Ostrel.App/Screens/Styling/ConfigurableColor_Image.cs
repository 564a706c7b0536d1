/*
 * Colours a picture, adding an opacity for palette colours and a fallback to the shared colours.
 */
using Ostrel.Platform.Archives;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

[Archivable]
public sealed class ConfigurableColor_Image : ConfigurableColor
{
    /// <summary>
    /// With neither a tag nor GetAutomatic, Resolve returns this, so an unconfigured picture turns
    /// transparent at start.
    /// </summary>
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
        // An opacity of 0.5 goes to the palette with the tag; -1 picks the call without opacity.
        if (ColorTag.Length > 0)
            return opacity is >= 0 and <= 1
                ? Palette_Controller.GetColor(ColorTag, opacity)
                : Palette_Controller.GetColor(ColorTag);
        return GetAutomatic && TagOfElement.Length > 0 ? GetConfigColor.Static(TagOfElement) : CurrentColor;
    }
}
