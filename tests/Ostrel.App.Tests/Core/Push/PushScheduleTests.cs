/*
 * Checks how a notification list is read from XML and turned into pending local notifications.
 * Item builds one entry, Load reads a document into the static MainData.pushManagerConfig, and
 * SendPushMessages schedules from there. That state is static, so the scheduling test sets the
 * manager, the sent flag and the restored notifications itself before the first call.
 */
using System.Text;
using Ostrel.App.Core;
using Ostrel.App.Tests.Core.Startup;
using Ostrel.Platform.Devices;

namespace Ostrel.App.Tests.Core.Push;

public sealed class PushScheduleTests : StoreTest
{
    // Where a notification lacks the interface language, the rest are still scheduled and the list is not tried again.
    [Fact]
    public void Only_future_notifications_in_the_interface_language_are_scheduled_and_only_once()
    {
        // Item 1 lies in the past, item 2 has text in EN but not in RU, and item 3 is both future
        // and in RU, so just the third can end up pending.
        Load($"<Notifications>{Item(1, "01.06.2001")}{Item(2, "01.06.2099", "EN")}{Item(3, "02.06.2099")}</Notifications>");
        MainData.pushManager = new PushManager(new NotificationChannel("channel", "", ""));
        MainData.pushSended = false;
        LocalNotifications.Restore();

        MainData.SendPushMessages();
        MainData.SendPushMessages();

        var pending = Assert.Single(LocalNotifications.Pending);
        Assert.Equal((3, 3, "channel", true), (pending.Id, pending.Badge, pending.Group, pending.Reschedule));
        Assert.Equal(new DateTime(2099, 6, 2, 10, 0, 0, DateTimeKind.Utc), pending.DeliveryTime);
        // Three items give three lines although the method ran twice: the second call stops before
        // it goes through the list.
        Assert.Equal(3, Logged.Count(line => line.StartsWith("Push Time ")));
        Assert.Single(Logged, "Notification 2 has no text in RU and is skipped.");
        Assert.True(MainData.pushSended);
    }

    [Fact]
    public void A_time_in_another_pattern_ends_the_load_and_keeps_the_items_before_it()
    {
        // The day and month of item 2 lack their leading zeros. Items join the list while the
        // document is read, so item 1 stays there after the exception.
        var document = $"<Notifications>{Item(1, "01.06.2099")}{Item(2, "1.6.2099")}</Notifications>";

        Assert.Throws<FormatException>(() => Load(document));

        Assert.Equal(1, Assert.Single(MainData.pushManagerConfig.notifications).id);
    }

    private static string Item(int id, string day, string language = "RU") => $"""
        <item id="{id}">
          <time>{day} 10:00:00</time>
          <title><text lang="{language}">Title</text></title>
          <message><text lang="{language}">Body</text></message>
        </item>
        """;

    private static void Load(string document) =>
        MainData.pushManagerConfig.LoadFromStream(new MemoryStream(Encoding.UTF8.GetBytes(document)));
}
