using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Account;

/// <summary>The start-up sequence of the process. A run that fails can be repeated: no step is done twice over.</summary>
public static class MainDataInitializer
{
    /// <summary>The name of the object that carries the services from scene to scene.</summary>
    // Fixed name (docs/fixed-names.md), kept as written: the object that the start-up looks for by name.
    public const string HostName = "Vodazu";

    private const string ScreensKey = "screens";

    public static bool isInit { get; internal set; }

    /// <param name="obj">The object that carries the services; null for the one named "Vodazu".</param>
    /// <param name="autorefresh">Whether the account's tokens are renewed in the background.</param>
    public static void Init(SceneObject? obj, bool autorefresh)
    {
        if (isInit)
        {
            return;
        }

        Preferences.SetString(MainData.LastUserNameKey, "");
        var host = obj ?? Stage.Find(HostName)
            ?? throw new InvalidOperationException("Can't initialize Vodazu SDK. Obj is null.");
        Equip(host);
        UsageReports.Allowed = UsageReportKinds.None;
        MainData.GetConfig(OnConfigRead);
        if (autorefresh)
        {
            host.Add<TokenRefresher>().StartRefreshing();
        }

        MainData.logoff(null);
        isInit = true;
    }

    private static void Equip(SceneObject host)
    {
        if (host.Child(nameof(VkApi)) is null)
        {
            VkApi.Create(host);
        }

        host.GetOrAdd<ProcessDeepLinkMngr>();
        Stage.Keep(host);
    }

    private static void OnConfigRead()
    {
        // Both are asked for before the account's services are set up, and arrive meanwhile: the screens configuration
        // is read below, the push schedule at the first drain of the main-thread queue.
        MainData.ReadAhead(MainData.config.Setting(MainConfigReader.SettingsDictionary, ScreensKey));
        MainData.ReadAhead(MainData.config.Setting(MainConfigReader.SettingsDictionary, MainData.PushScheduleKey));
        MainData.Credentials.ClearCredentials();
        MainData.dataManager.ClearData();
        AccountEvents.Attach();
        MainData.ScreensInit(MainData.config.RequiredSetting(ScreensKey));
        VodazuGameObject.ExecuteOnMainThread.Enqueue(MainData.LoadPushSchedule);
    }
}
