/*
 * Gives the Kit widgets their shared lengths, so changing one shifts every layout that uses it;
 * Screen insets Page content by TopBar and, for tabs, BottomBar.
 */
namespace Ostrel.App.Screens;

/// <summary>The app's measures, in canvas units.</summary>
public static class Size
{
    public const float Hairline = 2;
    public const float Tight = 12;
    public const float Gap = 24;
    public const float Margin = 48;
    public const float Radius = 36;
    public const float Shadow = 24;
    public const float Icon = 66;
    public const float Tap = 132;
    public const float TopBar = 168;
    public const float BottomBar = 168;
}
