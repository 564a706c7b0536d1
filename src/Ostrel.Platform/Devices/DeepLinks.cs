using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Devices;

/// <summary>Links that lead into the app.</summary>
public static class DeepLinks
{
    /// <summary>Raised on the main thread for every link that arrives while the app runs.</summary>
    public static event Action<string>? Activated;

    /// <summary>The link that the app was launched with, or empty.</summary>
    public static string LaunchLink { get; set; } = "";

    /// <summary>Called by the host, on the main thread.</summary>
    public static void Deliver(string link) => Log.Guard(() => Activated?.Invoke(link));
}
