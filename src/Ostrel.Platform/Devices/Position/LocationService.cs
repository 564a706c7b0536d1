namespace Ostrel.Platform.Devices;

public enum LocationStatus { Stopped, Searching, Running }

/// <summary>The phone's satellite positioning. It reports from the frame after <see cref="Start"/>, given a fix.</summary>
public static class LocationService
{
    private static float updateDistance;
    private static bool hasReported;

    public static LocationStatus Status { get; private set; }

    public static bool IsRunning => Status == LocationStatus.Running;

    /// <summary>The last known position, which outlives a lost fix; (0, 0) before the first.</summary>
    public static GeoPoint Position { get; private set; }

    /// <summary>The current reading: (0, 0) while the service is stopped or has no fix.</summary>
    public static GeoPoint Fix => IsRunning ? Position : default;

    /// <summary>Raised with the first fix after a start.</summary>
    public static event Action? Ready;

    public static event Action<GeoPoint>? Changed;

    /// <summary>Switches the service on. It reports once the visitor has moved more than the given metres.</summary>
    public static void Start(float updateDistance = 0)
    {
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
        if (!IsRunning || (hasReported && Position.MetresTo(Visitor.Position) <= updateDistance))
        {
            return;
        }

        Position = Visitor.Position;
        if (!hasReported)
        {
            hasReported = true;
            Log.Guard(() => Ready?.Invoke());
        }

        Log.Guard(() => Changed?.Invoke(Position));
    }
}
