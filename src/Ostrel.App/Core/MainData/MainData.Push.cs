/*
 * Fetches the notification schedule and hands its entries to the platform's scheduler.
 * LoadPushSchedule builds pushManager and fills pushManagerConfig once the file is there;
 * SendPushMessages then runs SchedulePush over the list. The load has to come first, because
 * pushSended is set even after a pass over an empty list, and later calls return at once.
 */
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

public static partial class MainData
{
    /// <summary>The key of the schedule's address in the main configuration's settings.</summary>
    internal const string PushScheduleKey = "push";

    public static PushManagerConfig pushManagerConfig { get; } = new();

    /// <summary>Null until the schedule has been fetched.</summary>
    public static PushManager? pushManager { get; set; }

    public static bool pushSended { get; set; }

    /// <summary>Schedules the notifications that still lie ahead, once per process.</summary>
    public static void SendPushMessages()
    {
        if (pushSended)
        {
            return;
        }

        pushManagerConfig.notifications.ForEach(SchedulePush);
        pushSended = true;
    }

    internal static void LoadPushSchedule() => GetLocalFile(config.RequiredSetting(PushScheduleKey), stream =>
    {
        pushManager = new PushManager(
            new NotificationChannel(backendConfig["PushChannelID"], backendConfig["PushChannelGroup"], "Generic notifications"));
        pushManagerConfig.LoadFromStream(stream);
    });

    private static void SchedulePush(Notification notification)
    {
        Log.Info($"Push Time {notification.time} - {notification.title}");
        // A text missing in the interface language costs only this entry; the pass goes on with
        // the next.
        try
        {
            // The comparison is strict: at 12:00:00 an entry for 12:00:00 is dropped and one for
            // 12:00:01 is scheduled.
            if (notification.time > Clock.Now)
            {
                pushManager?.Schedule(notification);
            }
        }
        catch (KeyNotFoundException)
        {
            Log.Error($"Notification {notification.id} has no text in {InterfaceLang} and is skipped.");
        }
    }
}
