using System.Text.Json;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.Platform.Devices;

/// <summary>The phone's notification service. Main thread only.</summary>
public static class LocalNotifications
{
    private const string FileName = "notifications.json";

    private static readonly Dictionary<string, NotificationChannel> Channels = [];
    private static readonly List<LocalNotification> Waiting = [];

    public static event Action<LocalNotification>? Delivered;

    public static IReadOnlyList<LocalNotification> Pending => Waiting;

    public static void RegisterChannel(NotificationChannel channel) => Channels[channel.Id] = channel;

    public static void Schedule(LocalNotification notification)
    {
        if (!Channels.ContainsKey(notification.ChannelId))
        {
            Log.Warning($"Notification {notification.Id} names the unknown channel \"{notification.ChannelId}\" and is dropped.");
            return;
        }

        Waiting.RemoveAll(other => other.Id == notification.Id);
        Waiting.Add(notification with { DeliveryTime = notification.DeliveryTime.ToUniversalTime() });
        Save();
    }

    /// <summary>Called by the host at launch: takes up what an earlier run left to be rescheduled.</summary>
    public static void Restore() => Restore(ReadSaved());

    /// <summary>Takes up what <see cref="ReadSaved"/> found.</summary>
    public static void Restore(IEnumerable<LocalNotification> saved)
    {
        Waiting.Clear();
        Waiting.AddRange(saved);
    }

    /// <summary>What an earlier run left to be rescheduled, read from the data folder. Any thread.</summary>
    public static IReadOnlyList<LocalNotification> ReadSaved()
    {
        var path = DataFolder.PathOf(FileName);
        try
        {
            var saved = File.Exists(path) ? JsonSerializer.Deserialize<LocalNotification[]>(File.ReadAllBytes(path)) : null;
            return [.. saved?.OfType<LocalNotification>() ?? []];
        }
        catch (JsonException)
        {
            Log.Warning($"{FileName} is damaged; the notifications in it are dropped.");
            return [];
        }
    }

    /// <summary>Called by the host as time passes.</summary>
    public static void DeliverDue(DateTime utcNow)
    {
        for (var i = 0; i < Waiting.Count; i++)
        {
            if (Waiting[i] is var due && due.DeliveryTime <= utcNow)
            {
                Waiting.RemoveAt(i--);
                Save();
                Delivered?.Invoke(due);
            }
        }
    }

    private static void Save() =>
        AtomicFile.WriteAllText(DataFolder.PathOf(FileName), JsonSerializer.Serialize(Waiting.Where(item => item.Reschedule)));
}
