namespace Ostrel.App.Core;

/// <summary>The names of the audio guide's and its players' controls that journeys and tools tap.</summary>
public static class AudioControls
{
    /// <summary>A row of the audio guide's list of tracks.</summary>
    public const string Track = "Track";
    public const string TopMiniPlayer = "TopMiniPlayer";
    public const string BotMiniPlayer = "BotMiniPlayer";
    public const string MiniPlay = "MiniPlay";
    public const string MiniClose = "MiniClose";
    public const string HidePlayer = "HidePlayer";
    public const string StopPicture = "StopPicture";
    public const string FullPause = "FullPause";
    public const string FullPlay = "FullPlay";
    public const string Seek = "Seek";
    public const string TrackTime = "TrackTime";
}
