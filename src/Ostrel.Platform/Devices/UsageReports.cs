namespace Ostrel.Platform.Devices;

[Flags]
public enum UsageReportKinds
{
    None = 0,
    Usage = 1,
    DeviceStatistics = 2,
    AtLaunch = 4,
    LimitedTracking = 8,
    Performance = 16,
    All = Usage | DeviceStatistics | AtLaunch | LimitedTracking | Performance,
}

/// <summary>What the app lets the platform report about its use. A desktop has nobody to report to and sends nothing.</summary>
public static class UsageReports
{
    public static UsageReportKinds Allowed { get; set; } = UsageReportKinds.All;
}
