namespace Ostrel.Platform.Devices;

/// <summary>The phone's vibration motor. The host makes it visible.</summary>
public static class Vibration
{
    public static event Action? Started;

    public static void Vibrate() => Started?.Invoke();
}
