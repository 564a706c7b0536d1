using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>The controller of the menu scene and of the log-in scene.</summary>
public sealed partial class MainManager : Component
{
    private const int UpToDate = 0;
    private const int UpdateAvailable = 1;
    private const int UpdateRequired = 2;

    public static MainManager? instance { get => field.OrNone(); internal set; }

    /// <summary>0 up to date, 1 an update is available, 2 one is required; null until the versions have been compared.</summary>
    public static int? versionError_code { get; internal set; }

    /// <summary>The state in which the log-in scene starts.</summary>
    public static StateManager.States LogInState { get; set; } = StateManager.States.InputPhone;

    /// <summary>What the log-in scene puts into its e-mail field: the address typed last, before the scene or in it.</summary>
    public static string email { get; internal set; } = "";

    /// <summary>Whether this scene starts the product-analytics client.</summary>
    public bool TurnOnAmplitude { get; set; }

    /// <summary>Switched on when the app is too old to run.</summary>
    public SceneObject? VersionBlocker { get; set; }

    public static void SetLogin(string address) => email = address;

    protected override void OnCreated()
    {
        MainDataInitializer.Init(null, autorefresh: true);
        if (TurnOnAmplitude)
        {
            Analytics.Logging = true;
            Analytics.TrackSessions = true;
            Analytics.Init(BuildSettings.AnalyticsKey);
        }
    }

    protected override void OnStart()
    {
        if (UI_Image_Preloader.ImageCache.Count == 0)
        {
            StartRoutine(CheckImageCacheOnceHashed());
        }

        instance = this;
        Log.Info("App version check. Application version is: " + DeviceInfo.AppVersion);
        versionError_code ??= CompareVersions();
    }

    private static IEnumerator CheckImageCacheOnceHashed()
    {
        Log.Info("ImageCache. Waiting for hash sum... ");
        while (MainData.configHash.Length == 0)
        {
            yield return null;
        }

        UI_Image_Preloader.CheckImageCache();
    }

    private int CompareVersions()
    {
        if (MainData.MustUpdateApp())
        {
            Log.Error("<update_02> App version check. App must be updated!");
            VersionBlocker?.Active = true;
            return UpdateRequired;
        }

        if (MainData.CanUpdateApp())
        {
            Log.Warning("App version check. App can be updated.");
            return UpdateAvailable;
        }

        Log.Info("App is updated");
        return UpToDate;
    }

    // A static reference would keep the scene's objects and pictures alive after the scene.
    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }
}
