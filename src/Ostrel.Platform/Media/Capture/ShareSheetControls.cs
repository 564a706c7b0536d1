namespace Ostrel.Platform.Media;

/// <summary>The names of the share sheet's choices, by which journeys and tools tap them.</summary>
public static class ShareSheetControls
{
    public const string Open = "Open";
    public const string Folder = "Folder";
    public const string Cancel = "Cancel";
}
