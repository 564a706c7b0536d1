/*
 * Gathers the effects that the app has on the phone by listening to static platform events, each
 * of which replaces one shared immutable record. Driver.Start calls Watch before it starts the
 * app, so that effects of the launch itself are kept too.
 */
using Ostrel.Platform.Devices;

namespace Ostrel.Dev;

/// <summary>What the app has done to the phone beyond its screen, since it was launched.</summary>
public sealed record DeviceSigns(int Vibrations, string[] OpenedAddresses, LocalNotification[] Notifications, string Clipboard)
{
    private static DeviceSigns seen = new(0, [], [], "");

    /// <summary>
    /// No event feeds the clipboard, so its text is read afresh at each call.
    /// </summary>
    public static DeviceSigns Current() => seen with { Clipboard = Platform.Devices.Clipboard.Text };

    public override string ToString() => string.Join('\n',
        $"vibrations: {Vibrations}",
        $"opened: {string.Join(", ", OpenedAddresses)}",
        $"notifications: {string.Join(", ", Notifications.Select(notification => notification.Title))}",
        $"clipboard: {Clipboard}");

    /// <summary>
    /// To be called once in a process: a second call would add a second set of handlers, and one
    /// vibration would count as two.
    /// </summary>
    internal static void Watch()
    {
        Vibration.Started += () => seen = seen with { Vibrations = seen.Vibrations + 1 };
        AddressOpener.Opened += address =>
            seen = seen with { OpenedAddresses = [.. seen.OpenedAddresses, address.OriginalString] };
        LocalNotifications.Delivered += notification =>
            seen = seen with { Notifications = [.. seen.Notifications, notification] };
    }
}
