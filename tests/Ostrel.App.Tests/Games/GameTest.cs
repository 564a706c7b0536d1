/*
 * Loads a game's template from a built asset archive and puts a copy of it on the stage, with a
 * camera for the player's eyes and a simulated pointer for the finger. Tests start the game, then
 * advance it in whole frames by passing time, looking at objects or tapping them.
 */
using Ostrel.App.Tests.Core.Startup;
using Ostrel.App.Tests.Edition;
using Ostrel.Platform.Archives;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tests.Games;

/// <summary>A camera at the origin, before which a game of the sample edition can be started.</summary>
public abstract class GameTest : StoreTest
{
    protected Camera Eye { get; } = Stage.Add(new SceneObject("Camera")).Add<Camera>();

    /// <summary>
    /// Adjusts the template before copying it, so the copy begins with the changed values.
    /// </summary>
    protected static T Start<T>(string archive, Action<T>? adjust = null) where T : Component
    {
        var template = AssetArchive.Load(Path.Combine(SampleEditionTests.Built, "storage/archives", archive))!.Templates[0];
        adjust?.Invoke(template.GetInChildren<T>()!);
        return template.Copy().GetInChildren<T>()!;
    }

    protected static void Pass(float seconds) => Step((int)(seconds * Clock.FramesPerSecond));

    protected static SceneObject Stranger(string name, float x, float y, float z) =>
        Stage.Add(new SceneObject(name).At(x, y, z).Scaled(0.2f).With(new SphereCollider()));

    protected void LookAt(SceneObject item, float seconds = 0.1f)
    {
        // Aims again before each frame, so the gaze stays on an item that moves.
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            Eye.Transform.LookAt(item.Transform.Position);
            Step(1);
        }
    }

    protected void Tap(SceneObject item)
    {
        // Press and release fall on one projected point, with no frame between them.
        var point = Eye.WorldToScreen(item.Transform.Position);
        Pointer.Press(new(point.X, point.Y));
        Pointer.Release(new(point.X, point.Y));
        Step(3);
    }
}
