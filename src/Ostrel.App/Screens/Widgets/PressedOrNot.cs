using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

/// <summary>A tab's underline: it shrinks away at one change and grows back at the next.</summary>
public sealed class PressedOrNot : Component
{
    public SceneObject WhiteLine { get; set; } = null!;

    public SceneObject BlackLine { get; set; } = null!;

    public UI_LerpValues lerp { get; set; } = null!;

    public void ChangePosition() => lerp.ChangeState();

    protected override void OnEnabled()
    {
        lerp.SetFirstValues([1, 1], [1, 1], [0, 0]);
        lerp.CurrentState = ValuesState.FirstState;
    }

    protected override void OnFrame() =>
        WhiteLine.Transform.LocalScale = BlackLine.Transform.LocalScale = new Vector3(lerp.FirstValues[0], 1, 1);
}
