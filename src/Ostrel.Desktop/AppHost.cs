using Ostrel.App;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Net;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Desktop;

/// <summary>The life of the app in this process, the same under a window and without one.</summary>
public static class AppHost
{
    private const string VisitorStartKey = "VisitorStart";

    private static readonly OstrelApp App = new();

    private static Task<IReadOnlyList<LocalNotification>>? reading;
    private static Task? shaping;

    /// <summary>
    /// Begins, beside the window and the services, what needs neither: the text shaper's, the icons', the web client's
    /// and the app's own first costs, which the first screen pays otherwise. The data folder must be chosen.
    /// </summary>
    public static void Prepare()
    {
        shaping = Task.Run(static () => Log.Guard(FirstFrame.ShapeText));
        _ = Task.Run(static () => Log.Guard(IconFont.LoadTables));
        _ = Task.Run(static () => Log.Guard(Http.Prepare));
        App.Prepare();
        reading = Task.Run(LocalNotifications.ReadSaved);
    }

    /// <summary>
    /// Pays the driver's first costs in the picture that the window's frames are drawn into, once the text shaper is
    /// ready. Main thread, with the window's context current, before the first frame.
    /// </summary>
    public static void WarmFirstFrame(Renderer renderer, RenderTarget frame)
    {
        Interlocked.Exchange(ref shaping, null)?.GetAwaiter().GetResult();
        Log.Guard(() => FirstFrame.Draw(renderer, frame));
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
