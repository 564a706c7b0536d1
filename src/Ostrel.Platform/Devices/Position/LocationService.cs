using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Devices;

/// <summary>The phone's satellite positioning. It reports from the frame after <see cref="Start"/>, given a fix.</summary>
public static class LocationService
{
    /// <summary>What a service gives when it is asked for no particular accuracy, in metres.</summary>
    public const float DefaultAccuracy = 10;

    private static float updateDistance;
    private static bool hasReported;

    /// <summary>How far, in metres east and north, the receiver's raw reading strays from where the visitor stands.</summary>
    public static Vector2 ReceiverError { get; set; }

    /// <summary>The accuracy asked for at the last start, in metres: no fix strays further than this.</summary>
    public static float Accuracy { get; private set; } = DefaultAccuracy;

    public static LocationStatus Status { get; private set; }

    public static bool IsRunning => Status == LocationStatus.Running;

    /// <summary>The last known position, which outlives a lost fix; (0, 0) before the first.</summary>
    public static GeoPoint Position { get; private set; }

    /// <summary>The current reading: (0, 0) while the service is stopped or has no fix.</summary>
    public static GeoPoint Fix => IsRunning ? Position : default;

    /// <summary>Raised with the first fix after a start.</summary>
    public static event Action? Ready;

    public static event Action<GeoPoint>? Changed;

    /// <summary>
    /// Switches the service on, or asks it for another accuracy. It reports once the visitor has moved more than the
    /// update distance; both are in metres.
    /// </summary>
    public static void Start(float desiredAccuracy = DefaultAccuracy, float updateDistance = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(desiredAccuracy);
        Accuracy = desiredAccuracy;
        LocationService.updateDistance = updateDistance;
        if (Status == LocationStatus.Stopped)
        {
            Status = LocationStatus.Searching;
            hasReported = false;
        }
    }

    public static void Stop() => Status = LocationStatus.Stopped;

    internal static void Sample()
    {
        if (Status == LocationStatus.Stopped)
        {
            return;
        }

        Status = Visitor.HasFix ? LocationStatus.Running : LocationStatus.Searching;
        var reading = Reading();
        if (!IsRunning || (hasReported && Position.MetresTo(reading) <= updateDistance))
        {
            return;
        }

        Position = reading;
        if (!hasReported)
        {
            hasReported = true;
            Log.Guard(() => Ready?.Invoke());
        }

        Log.Guard(() => Changed?.Invoke(Position));
    }

    // A finer accuracy is met by a better source, so the receiver's error is cut down to what was asked for.
    private static GeoPoint Reading() => ReceiverError.Length() is var stray and > 0
        ? Visitor.Position.Moved(ReceiverError * MathF.Min(1, Accuracy / stray))
        : Visitor.Position;
}
