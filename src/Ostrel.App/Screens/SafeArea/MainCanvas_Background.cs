/*
 * Inherits the painting; supplies the shared colour, white when none is configured.
 */
using Ostrel.Platform.Rendering;

namespace Ostrel.App.Screens;

public sealed class MainCanvas_Background : BackgroundMatching
{
    public static Color BackgroundColor => GetConfigColor.Static("StaticElement_Background");
}
