using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Games;

public static class GameControls
{
    /// <summary>Makes <paramref name="action"/> the button's only run-time listener, so that a tap runs it once.</summary>
    public static void Rebind(this Button button, Action action)
    {
        button.Clicked.ClearListeners();
        button.Clicked.Add(action);
    }

    /// <summary>The nearest collider's object in the middle of the screen.</summary>
    public static SceneObject? Gazed() => Camera.Main?.CentreRay.Cast()?.Object;

    /// <summary>The nearest collider's object under a pointer that is down, outside the interface.</summary>
    public static SceneObject? Pressed() => Pointer.IsDown && !Pointer.IsOverInterface
        ? Camera.Main?.RayThrough(Pointer.Position).Cast()?.Object
        : null;
}
