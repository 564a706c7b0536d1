using System.Globalization;
using System.Runtime.InteropServices;

namespace Ostrel.Platform.Devices;

/// <summary>What the phone says about itself.</summary>
public static class DeviceInfo
{
    public static string Model { get; } = $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem { get; } = RuntimeInformation.OSDescription;

    /// <summary>The system's language in two lower-case letters, such as "ru" or "en".</summary>
    public static string Language { get; set; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName is var code and not "iv"
        ? code
        : "en";

    public static PlatformKind Platform { get; set; } =
        System.OperatingSystem.IsMacOS() ? PlatformKind.Apple : PlatformKind.Google;

    public static string AppVersion { get; set; } = typeof(DeviceInfo).Assembly.GetName().Version!.ToString(3);

    /// <summary>While true, the display does not go to sleep.</summary>
    public static bool KeepAwake { get; set; }
}
