/*
 * Single-bit flags that combine into one value; All joins the five, making 31.
 */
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
