namespace Ostrel.Platform.Scenes;

/// <summary>The app's time. It advances by one fixed step a frame, whatever the display does.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>Seconds that one frame lasts.</summary>
    public const float Delta = 1f / FramesPerSecond;

    public static long Frame { get; internal set; }

    /// <summary>Seconds of app time since the start.</summary>
    public static double Time => (double)Frame / FramesPerSecond;

    /// <summary>Where the date and the time of day come from.</summary>
    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    public static DateTime Now => Calendar.GetLocalNow().LocalDateTime;
}
