namespace Ostrel.Platform.Devices;

/// <summary>A message that the phone shows at a given time. A later one with the same id replaces it.</summary>
public sealed record LocalNotification(int Id, string ChannelId, string Title, string Body, DateTime DeliveryTime)
{
    public int Badge { get; init; }

    public string Group { get; init; } = "";

    /// <summary>Whether it is scheduled again when the app next starts, if it has not been shown by then.</summary>
    public bool Reschedule { get; init; }
}
