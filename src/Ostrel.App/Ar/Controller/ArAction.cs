namespace Ostrel.App.Ar;

/// <summary>The action tags that the scene itself fires.</summary>
public static class ArAction
{
    public const string Tap = "tap";
    public const string VideoEnd = "videoend";
    public const string Skip = "skip";
    public const string Confirm = "confirm";
}
