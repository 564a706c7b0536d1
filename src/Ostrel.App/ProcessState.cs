using Ostrel.App.Account;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Tours;
using Ostrel.Platform.Devices;

namespace Ostrel.App;

/// <summary>
/// The one place that resets the process-wide state. A scene change, a sign-out and a fresh start each forget their
/// scope here and nowhere else, so that a member added to the static store is forgotten by all of them or by none. A
/// sign-out inside the store goes straight to the store's own part of it, which is all that its scope holds.
/// </summary>
public static class ProcessState
{
    public static void Forget(StateScope scope)
    {
        switch (scope)
        {
            case StateScope.Scene:
                ForgetScene();
                break;
            case StateScope.Session:
                MainData.ForgetSession();
                break;
            case StateScope.Process:
                ForgetScene();
                MainData.ForgetVisitor();
                ForgetProcess();
                break;
        }
    }

    // The scene's own objects leave these lists as they go; what a scene that was torn down midway left is dropped.
    private static void ForgetScene() => MarkerTracker.StaticList.Clear();

    private static void ForgetProcess()
    {
        VodazuGameObject.ExecuteOnMainThread.Clear();
        MainData.DropServices();
        MainData.customData = new CustomData();
        MainDataInitializer.isInit = false;
        MainData.allToursLoaded = false;
        MainData.InterfaceLang = "RU";
        MainData.MaxLocationsCount = 12;
        (MainData.config, MainData.configHash) = (new AppConfig(), "");
        ProcessDeepLinkMngr.OnLinkIncome = null;
        DeepLinks.LaunchLink = ControlLayer.screen = "";
        ControlLayer.ClearDatas();
    }
}
