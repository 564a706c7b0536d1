using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>Two icons in one place, of which one shrinks away before the other grows.</summary>
public abstract class PlayPauseIcons : Component
{
    private readonly float[] firstScale = [1, 1];
    private readonly float[] secondScale = [0, 0];

    public UI_LerpValues Lerp => Require<UI_LerpValues>();

    protected void ShowIcon(SceneObject first, SceneObject second, bool isSecond)
    {
        if (isSecond != (Lerp.CurrentState == ValuesState.SecondState))
        {
            Lerp.StopRoutines();
            Lerp.ChangeState();
        }

        first.Transform.LocalScale = new Vector3(firstScale[0], firstScale[1], 1);
        second.Transform.LocalScale = new Vector3(secondScale[0], secondScale[1], 1);
    }

    // Being switched off may have stopped a swap half way.
    protected override void OnEnabled()
    {
        var isSecond = Lerp.CurrentState == ValuesState.SecondState;
        Array.Fill(firstScale, isSecond ? 0 : 1);
        Array.Fill(secondScale, isSecond ? 1 : 0);
        Lerp.SetFirstValues(firstScale, [1, 1], [0, 0]);
        Lerp.SetSecondValues(secondScale, [1, 1], [0, 0]);
    }
}
