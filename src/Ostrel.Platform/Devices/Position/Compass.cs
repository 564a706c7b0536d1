namespace Ostrel.Platform.Devices;

/// <summary>The phone's compass. Like a real one, it only reads while the location service runs.</summary>
public static class Compass
{
    /// <summary>Degrees clockwise from north, 0 to 360; 0 without a reading.</summary>
    public static float Heading => LocationService.IsRunning ? Visitor.Heading : 0;
}
