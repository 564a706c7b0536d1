using Ostrel.App.Screens;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>The user's marker, which points where the compass does. Each new one removes the older ones.</summary>
public sealed class UI_Map_PayerMarker : Component
{
    public static UI_Map_PayerMarker? Instance { get; internal set; }

    protected override void OnCreated() => Instance = this;

    protected override void OnStart()
    {
        // Two made in one frame both run this step, and must not remove each other.
        foreach (var older in Stage.FindAll<UI_Map_PayerMarker>(includeInactive: true).Where(marker => marker != Instance))
        {
            older.Owner.Destroy();
        }
    }

    protected override void OnFrame() => Transform.LocalEulerAngles = new Vector3(0, 0, -Compass.Heading);

    // Above every pin, so that a pin standing where the visitor is never hides them.
    protected override void OnLateFrame()
    {
        if (Owner.Parent is { } layer && Owner.SiblingIndex != layer.Children.Count - 1)
            Owner.SiblingIndex = layer.Children.Count - 1;
    }

    // A static reference would keep the scene's objects and pictures alive after the scene.
    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
