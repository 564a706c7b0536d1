namespace Ostrel.App.Core;

/// <summary>The names of the top and bottom bars' controls that journeys and tools tap.</summary>
public static class BarControls
{
    public const string TopBumper = "TopBumper";
    public const string BotBumper = "BotBumper";
    public const string ScreenTitle = "ScreenTitle";
    public const string LeftButton = "LeftButton";
    public const string RightButton = "RightButton";

    /// <summary>The row of the bottom bar's tabs.</summary>
    public const string Buttons = "Buttons";

    /// <summary>The title bar of a full-screen carousel, which holds its <see cref="TopNavClose"/>.</summary>
    public const string TopNav = "TopNav";
    public const string TopNavClose = "Close";

    private const string TabPrefix = "Tab_";

    /// <summary>The tab of a bottom bar that leads to the screen of this tag.</summary>
    public static string Tab(string screenTag) => TabPrefix + screenTag;

    /// <summary>Whether a control of this name is a tab of a bottom bar.</summary>
    public static bool IsTab(string name) => name.StartsWith(TabPrefix, StringComparison.Ordinal);
}
