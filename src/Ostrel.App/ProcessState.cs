using Ostrel.App.Account;
using Ostrel.App.Ar;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Games;
using Ostrel.App.Screens;
using Ostrel.App.Tickets;
using Ostrel.App.Tours;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Maps;
using Ostrel.Platform.Scenes;

namespace Ostrel.App;

/// <summary>
/// The one place that resets the process-wide state. A scene change, a sign-out and a fresh start each forget their
/// scope here and nowhere else, so that a member added to the static store is forgotten by all of them or by none. A
/// sign-out inside the store goes straight to the store's own part of it, which is all that its scope holds. Every static
/// member that the app keeps is set back here to the value that it has when the process starts.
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
        ForgetStore();
        ForgetCore();
        ForgetCloud();
        ForgetAccount();
        ForgetScreens();
        ForgetTours();
        ForgetAr();
        ForgetGames();
        ForgetLeftInstances();

        // Last, since letting go of the services may post their farewells: none of it is for the next process.
        VodazuGameObject.ExecuteOnMainThread.Clear();
    }

    private static void ForgetStore()
    {
        MainData.DropServices();
        MainData.customData = new CustomData();
        MainDataInitializer.isInit = false;
        MainData.allToursLoaded = false;
        MainData.InterfaceLang = "RU";
        MainData.MaxLocationsCount = 12;
        (MainData.naviMode, MainData.lookToMarker, MainData.loginType) = (TransportMode.Pedestrian, true, SLTypes.OtherLogin);
        (MainData.config, MainData.configHash) = (new AppConfig(), "");
        MainData.css = null!;
        MainData.Langs.Clear();
        MainData.RootFolder = MainData.CurrentFolder = new Folder();
        (MainData.CurrentTour, MainData.CurrentTourId, MainData.CurrentLocation) = (null, "", null);
        MainData.Locations = [];
        MainData.AssetsBundles.Clear();
        (MainData.pushManager, MainData.pushSended, MainData.appleAuthManager) = (null, false, null);
        MainData.ForgetStoreHandlers();
    }

    private static void ForgetCore()
    {
        ProcessDeepLinkMngr.OnLinkIncome = null;
        CheckInternetConnection.ConnectionLostActions.Clear();
        CheckInternetConnection.ConnectionRestoredActions.Clear();
        DebugFileWriter.Forget();
        Singleton<FileManager>.applicationIsQuitting = false;
        FileManager.LoadingProcess = false;
        (PictureStore.Index, PictureStore.isOpen) = ([], false);
    }

    private static void ForgetCloud()
    {
        CloudRequests.ForgetHandlers();
        // The ticketing platform's client lives as long as the process, so a fresh start gives it back its usual wait.
        ZazuAPI.getInstance().Patience = CloudRequests.UsualPatience;
        AesEncryptor.keyString = null;
    }

    private static void ForgetAccount()
    {
        DeepLinks.LaunchLink = ControlLayer.screen = ControlLayer.url = "";
        ControlLayer.ClearDatas();
        MainManager.versionError_code = null;
        (MainManager.LogInState, MainManager.email) = (StateManager.States.InputPhone, "");
        NotificationController.GoToReset = false;
        (ProfileStateController.emailVerified, ProfileStateController.fakeEmail) = (false, false);
        UI_Settings_ChangePass.CurrentState = default;
        UI_Onboarding.Passed = false;
    }

    private static void ForgetScreens()
    {
        ScreensController.Transaction = false;
        UI_ScreenManager.TransactionOn = true;
        UI_AnimatorController.SpeedMultiplie = 1.2f;
        TopBumperController.color_transition = false;
        (UI_BumperButton.ActiveColor, UI_BumperButton.PassiveColor, UI_BumperButton.DisableColor) = (default, default, default);
        UI_LoadingManager.LoadingProcessing = false;
        (UI_Massage_PassFailed.ConnectionLost, UI_Massage_PassFailed.buttonCallback) = (false, null);
        UI_Tour_GetInScroll.TranscationStarted = false;
        PopUp_UI_Controller.currentPopUpLocation = null;
        UI_Image_Preloader.inProcess = UI_Image_Preloader.inProcess.OrNone();
        (UI_setWraperOffsets.init, UI_setWraperOffsets.topOffset, UI_setWraperOffsets.botOffset) = (false, 0, 0);
    }

    private static void ForgetTours()
    {
        TourController.TransationOn = false;
        (TourController.SpriteCheck, TourController.AudioCheck, TourController.ArtefactCheck) = (false, false, false);
        (FolderOverviewFiller.ThisFolder, FolderOverviewFiller.Cover) = (null, "");
        (UI_OverviewFilling.ThisTour, UI_OverviewFilling.Header) = (null, "");
        (UI_Overview_ImageHolder.Index, Overview_SetInSlider.transaction) = (0, false);
        (UI_Gallery_Filler.TourID, UI_Gallery_Filler.countOfPhotos) = ("", 0);
        (UI_GetMediaInHolder.CurrentMediaType, UI_GetMediaInHolder.CurrentMediaURL) = (default, "");
        UI_GetMediaInHolder.CurrentImageDescription = "";
        (Pattern_VideoClips.Default_path, Pattern_VideoClips.otherPath, Pattern_VideoClips.Video_paths) = (default, "", []);
        (QuizController.CurrentQuiz, QuizController.CurrentQuestion, QuizController.QuestionActive) = (null, 0, false);
        UI_ShopFiller.open_afterLoading_item = null;
        UI_Tour_DownloadIndicator.Percentage = 0;
        (UI_Tour_RoutBuilder.transcation, UI_Tour_RouteMini.LocationPosition) = (false, default);
        UI_UserPoisitionButton.location_id = "";
        UI_ClusterColliderCheck.Clusters.Clear();
        UI_ClusterColliderCheck.ClustersMarkers.Clear();
        UI_ClusterColliderCheck.PinsInClusters.Clear();
    }

    private static void ForgetAr()
    {
        ARConfig.DownloadError = false;
        ARControllerNew.raycastEnabled = false;
        (ARVideo.skip, PhotoPanelController.skip) = (false, false);
        (VideoPanelController.skip, VideoPanelController.rewind) = (false, false);
        (UI_SendMessage.Outuput_QRCode, UI_SendMessage.TargetEmail) = (null, null!);
        AssetBundleManager.dictAssetBundleRefs.Clear();
    }

    private static void ForgetGames() => PlaneTaper.isCreate = false;

    // A single instance that is still on the stage is the stage's, and goes when its object does, which clears it; one
    // whose object is gone is forgotten here. Clearing a live one would let a second instance take its place beside it.
    private static void ForgetLeftInstances()
    {
        Singleton<FileManager>.instance = Singleton<FileManager>.instance.OrNone();
        ProcessDeepLinkMngr.Instance = ProcessDeepLinkMngr.Instance.OrNone();
        CheckInternetConnection.Instance = CheckInternetConnection.Instance.OrNone();
        DebugFileWriter.instance = DebugFileWriter.instance.OrNone();
        ControlLayer.instance = ControlLayer.instance.OrNone();
        MainManager.instance = MainManager.instance.OrNone();
        LogOutFunction.instance = LogOutFunction.instance.OrNone();
        ScreensController.instance = ScreensController.instance.OrNone();
        TopBumperController.latest = TopBumperController.latest.OrNone();
        UI_BotBumperController.instance = UI_BotBumperController.instance.OrNone();
        UI_LoadingManager.instance = UI_LoadingManager.instance.OrNone();
        UI_Massage_PassFailed.registered = UI_Massage_PassFailed.registered.OrNone();
        OstrelNotificationController.instance = OstrelNotificationController.instance.OrNone();
        Tut_Actiivate.Instance = Tut_Actiivate.Instance.OrNone();
        UI_FollowRectObject.Instance = UI_FollowRectObject.Instance.OrNone();
        UI_Tour_GetInScroll.Instance = UI_Tour_GetInScroll.Instance.OrNone();
        FolderOverviewFiller.Instance = FolderOverviewFiller.Instance.OrNone();
        UI_OverviewFilling.Instance = UI_OverviewFilling.Instance.OrNone();
        UI_Gallery_Filler.instance = UI_Gallery_Filler.instance.OrNone();
        UI_Tour_LocationInformation.Tracker = UI_Tour_LocationInformation.Tracker.OrNone();
        UI_Tour_PlayerController.Instance = UI_Tour_PlayerController.Instance.OrNone();
        UI_Map_PayerMarker.Instance = UI_Map_PayerMarker.Instance.OrNone();
        ARController.PopUp = ARController.PopUp.OrNone();
        AR_UI_WhiteBlocker._instance = AR_UI_WhiteBlocker._instance.OrNone();
        ARPopUp.latest = ARPopUp.latest.OrNone();
        ARTooltip.latest = ARTooltip.latest.OrNone();
        AR_PopUpArtifacts.latest = AR_PopUpArtifacts.latest.OrNone();
        ZazuServices._instance = ZazuServices._instance.OrNone();
        WebViewController.Instance = WebViewController.Instance.OrNone();
    }
}
