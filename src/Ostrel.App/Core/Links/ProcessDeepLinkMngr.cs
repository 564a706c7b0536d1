/*
 * Holds the last deep link received and raises OnLinkIncome for each one. The first component
 * created becomes Instance and subscribes to DeepLinks.Activated; a link that launched the app
 * then goes through the same handler.
 */
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

/// <summary>Keeps the latest deep link and announces those that arrive while the app runs.</summary>
public sealed class ProcessDeepLinkMngr : Component
{
    public static ProcessDeepLinkMngr? Instance { get => field.OrNone(); internal set; }

    public static Action? OnLinkIncome { get; set; }

    public string deeplinkURL { get; private set; } = "";

    public void onDeepLinkActivated(string link)
    {
        // Stored before the announcement, so that listeners can read it, and kept if nobody
        // listens yet.
        deeplinkURL = link;
        var line = "(*) Universal link + " + link;
        Log.Info(line);
        Log.Error(line);
        OnLinkIncome?.Invoke();
    }

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            return;
        }

        Instance = this;
        DeepLinks.Activated += onDeepLinkActivated;
        if (DeepLinks.LaunchLink.Length > 0)
        {
            onDeepLinkActivated(DeepLinks.LaunchLink);
        }
    }

    protected override void OnDestroyed() => DeepLinks.Activated -= onDeepLinkActivated;
}
