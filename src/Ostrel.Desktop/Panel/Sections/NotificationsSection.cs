/*
 * Collects the notifications delivered since the section was made, newest first, and draws each as
 * a card that can be dismissed. Below them a hint names the earliest one still pending. Revision
 * is built from the two counts.
 */
using Material.Icons;
using Ostrel.Platform.Devices;

namespace Ostrel.Desktop;

internal sealed class NotificationsSection : PanelSection
{
    private readonly List<LocalNotification> delivered = [];

    public NotificationsSection() => LocalNotifications.Delivered += notification => delivered.Insert(0, notification);

    public override int Revision => HashCode.Combine(delivered.Count, LocalNotifications.Pending.Count);

    public override void Draw(PanelPainter painter)
    {
        painter.Heading("Notifications");
        foreach (var notification in delivered)
        {
            // The Dismiss action runs on a later click, not inside this loop, where removing an
            // entry would break the enumeration.
            var card = new MessageCard(MaterialIconKind.BellOutline, notification.Title, TimeOf(notification), notification.Body)
            {
                Button = ("Dismiss", () => delivered.Remove(notification)),
            };
            card.Draw(painter);
        }

        // With nothing pending the pattern fails, and the hint that none is scheduled appears only
        // if no card is shown either.
        if (LocalNotifications.Pending.MinBy(notification => notification.DeliveryTime) is { } next)
        {
            painter.Hint($"The next is due on {TimeOf(next)}.");
        }
        else if (delivered.Count == 0)
        {
            painter.Hint("The app has scheduled none.");
        }
    }

    private static string TimeOf(LocalNotification notification) =>
        notification.DeliveryTime.ToLocalTime().ToString("d MMM yyyy, HH:mm", CultureInfo.InvariantCulture);
}
