/*
 * Logs each non-null colour given to a text before the base applies it.
 */
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

public abstract class ConfigurableTextColor : ConfigurableColor
{
    public override void SetValue(Color? color)
    {
        if (color is not null)
            Log.Info("I am setting color from class");
        base.SetValue(color);
    }
}
