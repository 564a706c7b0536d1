using Ostrel.Platform.Animation;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

/// <summary>A tooltip at the top or at the bottom of the camera view, one at a time.</summary>
public sealed class ARTooltip : Component
{
    private SceneObject? currentTooltip;

    internal static SceneObject? latest;

    public static SceneObject? instance { get => latest.Exists() ? latest : null; internal set => latest = value; }

    public SceneObject topTooltip { get; set; } = null!;

    public SceneObject bottomTooltip { get; set; } = null!;

    public static void HideTooltip()
    {
        if (instance?.Get<ARTooltip>() is not { currentTooltip: not null } tooltip)
            return;
        tooltip.currentTooltip = null;
        tooltip.Require<Animator>().SetTrigger("Hide");
    }

    public void ShowTooltip(bool top)
    {
        if (currentTooltip is not null)
            return;
        currentTooltip = top ? topTooltip : bottomTooltip;
        Require<Animator>().SetTrigger(top ? "ShowTop" : "ShowBottom");
    }

    public void SetTooltipText(string text) => currentTooltip?.GetInChildren<Label>()?.Text = text;

    protected override void OnStart() => instance = Owner;

    // A static reference would keep the scene's objects and pictures alive after the scene.
    protected override void OnDestroyed()
    {
        if (latest == Owner)
            latest = null;
    }
}
