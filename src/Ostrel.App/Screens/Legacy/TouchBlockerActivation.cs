using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

/// <summary>Blocks input while the older switcher's transaction is on, which it is from the first frame.</summary>
public sealed class TouchBlockerActivation : Component
{
    public SceneObject TouchBlocker { get; set; } = null!;

    protected override void OnEnabled() => TouchBlocker.Active = false;

    protected override void OnFrame() => TouchBlocker.Active = UI_ScreenManager.TransactionOn;
}
