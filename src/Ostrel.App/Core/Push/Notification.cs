using Ostrel.Platform.Devices;

namespace Ostrel.App.Core;

/// <summary>A message that the app schedules on the device. Its time is the device's local time.</summary>
public sealed record Notification(int id, DateTime time)
{
    public MultilangText title { get; } = new();

    public MultilangText message { get; } = new();

    /// <exception cref="KeyNotFoundException">The title or the message lacks the interface language.</exception>
    public LocalNotification ForChannel(string channelId) => new(id, channelId, title.text, message.text, time);
}
