namespace Ostrel.Platform.Devices;

/// <summary>What the app lets the platform report about its use. A desktop has nobody to report to and sends nothing.</summary>
public static class UsageReports
{
    public static UsageReportKinds Allowed { get; set; } = UsageReportKinds.All;
}
