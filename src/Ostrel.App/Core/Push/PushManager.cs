/*
 * Registers the given channel on construction, then schedules notifications on it.
 */
using Ostrel.Platform.Devices;

namespace Ostrel.App.Core;

/// <summary>Schedules notifications on the edition's own channel.</summary>
public sealed class PushManager
{
    private readonly string channelId;

    public PushManager(NotificationChannel channel)
    {
        channelId = channel.Id;
        LocalNotifications.RegisterChannel(channel);
    }

    /// <summary>
    /// The notification's id doubles as its badge, and the channel's id as its group.
    /// </summary>
    public void Schedule(Notification notification) => LocalNotifications.Schedule(
        notification.ForChannel(channelId) with { Badge = notification.id, Group = channelId, Reschedule = true });
}
