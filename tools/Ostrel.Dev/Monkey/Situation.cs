using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.Platform.Space;

namespace Ostrel.Dev;

/// <summary>A control and a point where a tap reaches it.</summary>
public sealed record Target(string Name, int X, int Y);

/// <summary>What a monkey can see of the app at one moment.</summary>
public sealed record Situation(List<string> Screens, List<Target> Targets, List<Vector3> Solids, GeoPoint? Goal)
{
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
        return new Situation(OpenScreens.All(), targets, solids, MainData.CurrentLocation?.Position)
        {
            IsTyping = Keyboard.IsVisible,
            IsBusy = BackgroundWork.IsBusy,
            IsSignedIn = Stage.SceneName != SceneNames.Start && MainData.user.isLoggedIn,
            IsInCatalogue = ScreensController.CurrentScreen == "Shop"
                && ScreensController.MainScreenStatus == ScreenStatus.OnScreenActive
                && !ScreensController.Transaction && targets.Exists(target => target.Name == "Tab_Profile"),
        };
    }
}
