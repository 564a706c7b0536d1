/*
 * Reads the notification schedule from XML and hands its entries to the device. The constructor
 * registers the channel under the same ChannelId that SendNotification uses. Loading fills the
 * notifications list; nothing is scheduled until one of the send methods is called.
 */
using System.Xml;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

/// <summary>The edition's schedule of local notifications.</summary>
public sealed class PushManagerConfig
{
    public const string ChannelId = "OstrelChannel";

    /// <summary>
    /// The quoted dots and colons are matched literally, not as culture-dependent separators.
    /// </summary>
    private const string TimePattern = "dd'.'MM'.'yyyy HH':'mm':'ss";
    private const string InvalidSchedule = "Invalid node for Notifications ";

    public PushManagerConfig() =>
        LocalNotifications.RegisterChannel(new NotificationChannel(ChannelId, "Ostrel Channel", "OstrelApp notifications"));

    public List<Notification> notifications { get; } = [];

    public void LoadFromStream(Stream stream) => LoadFromXML(XmlReading.Parse(stream).DocumentElement!);

    public void LoadFromXML(XmlNode node)
    {
        if (node.Name != "Notifications")
        {
            throw XmlReading.Invalid(InvalidSchedule + node.OuterXml);
        }

        // A new load replaces the earlier schedule. If a later item is invalid, the items before
        // it stay in the list.
        notifications.Clear();
        foreach (var item in node.Children("item"))
        {
            if (XmlReading.OptionalInt(item.Attribute("id")) is not { } id || ReadTime(item.Text("time")) is not { } time)
            {
                throw XmlReading.Invalid("Can't parse id/time. " + node.OuterXml, InvalidSchedule + node.OuterXml);
            }

            var notification = new Notification(id, time);
            notification.title.LoadFromXMLNode(item.Child("title"));
            notification.message.LoadFromXMLNode(item.Child("message"));
            notifications.Add(notification);
        }
    }

    public void SendNotification(Notification notification) => LocalNotifications.Schedule(notification.ForChannel(ChannelId));

    public void SendNotifications()
    {
        foreach (var notification in notifications)
        {
            Log.Error("Send push");
            SendNotification(notification);
        }
    }

    /// <summary>
    /// The text is taken as UTC and converted to device time: 10:00:00 becomes 13:00:00 on a device
    /// at UTC+3. Null or any other format gives null, which LoadFromXML rejects.
    /// </summary>
    private static DateTime? ReadTime(string? text) =>
        DateTime.TryParseExact(text, TimePattern, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var local)
            ? local
            : null;
}
