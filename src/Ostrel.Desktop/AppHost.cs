using Ostrel.App;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.Desktop;

/// <summary>The life of the app in this process, the same under a window and without one.</summary>
public static class AppHost
{
    private const string VisitorStartKey = "VisitorStart";

    private static readonly OstrelApp App = new();

    private static Task<IReadOnlyList<LocalNotification>>? reading;

    /// <summary>Begins, beside the window and the services, what needs neither. The data folder must be chosen.</summary>
    public static void Prepare()
    {
        App.Prepare();
        reading = Task.Run(LocalNotifications.ReadSaved);
    }

    /// <param name="link">The link that the app is launched by, or empty.</param>
    public static void Start(IReadOnlyDictionary<string, string> settings, string link)
    {
        if (Visitor.Position == default && GeoPoint.TryParse(settings.GetValueOrDefault(VisitorStartKey), out var start))
        {
            Visitor.Teleport(start);
        }

        DeepLinks.LaunchLink = link;
        App.Start(settings);
        var saved = Interlocked.Exchange(ref reading, null)?.GetAwaiter().GetResult();
        LocalNotifications.Restore(saved ?? LocalNotifications.ReadSaved());
    }

    /// <summary>One frame of the world around the phone, then one of the app. Draws nothing.</summary>
    public static void Step()
    {
        Log.Guard(static () => Visitor.Step(Clock.Delta));
        Log.Guard(static () => LocalNotifications.DeliverDue(Clock.UtcNow));
        Stage.Step();
    }

    public static void Quit()
    {
        Stage.Quit();
        Analytics.EndSession();
    }
}
