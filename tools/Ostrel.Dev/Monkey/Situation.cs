using Ostrel.App.Ar;
using Ostrel.App.Core;
using Ostrel.App.Games;
using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.Dev;

/// <summary>What a monkey can see of the app at one moment.</summary>
/// <param name="Screens">The scene, the open screens, and the games and sheets that are shown, by the gallery's names.</param>
public sealed record Situation(List<string> Screens, List<Target> Targets, List<Vector3> Solids, GeoPoint? Goal)
{
    /// <summary>Parts of a scene that are no screen of their own, each by the name of its picture in the gallery.</summary>
    private static readonly (string Name, Func<bool> IsShown)[] Parts =
    [
        ("VorivuvaDudo", IsLive<VorivuvaDudoController>), ("ReviriroZedo", IsLive<ReviriroZedoController>),
        ("DoveVizuder", IsLive<DoveVizuderController>), ("RidovoviReri", IsLive<RidovoviReriController>),
        ("ZoruzuRuzi", IsLive<ZoruzuRuziController>), (nameof(QRPopUp), IsLive<QRPopUp>),
        ("PlaneGuide", IsLive<PlaneTrackingOnbordingController>),
    ];

    public bool IsTyping { get; init; }

    /// <summary>Downloads or other work are running on other threads.</summary>
    public bool IsBusy { get; init; }

    public bool IsSignedIn { get; init; }

    public bool IsInCatalogue { get; init; }

    /// <summary>Runs inside the app.</summary>
    public static Situation Now()
    {
        var controls = UiFrame.Collect()
            .Where(placed => placed.Object.Components.Any(part => part is ITapHandler or IPressHandler)).ToList();
        var targets = controls.Select(placed => Finger.PointOn(placed.Object) is { } point
            ? new Target(placed.Object.Name, (int)point.X, (int)point.Y)
            : null).OfType<Target>().ToList();
        var solids = Stage.FindAll<Collider>().Select(collider => collider.WorldCenter).ToList();
        var screens = OpenScreens.All().Concat(Parts.Where(part => part.IsShown()).Select(part => part.Name)).ToList();
        return new Situation(screens, targets, solids, MainData.CurrentLocation?.Position)
        {
            IsTyping = Keyboard.IsVisible,
            IsBusy = BackgroundWork.IsBusy,
            IsSignedIn = Stage.SceneName != SceneNames.Start && MainData.user.isLoggedIn,
            IsInCatalogue = ScreensController.CurrentScreen == "Shop"
                && ScreensController.MainScreenStatus == ScreenStatus.OnScreenActive
                && !ScreensController.Transaction && targets.Exists(target => target.Name == BarControls.Tab("Profile")),
        };
    }

    private static bool IsLive<T>()
        where T : Component => Stage.Find<T>() is not null;
}
