using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

// The scroll view follows the finger; this part decides where the sheet goes when the finger lets go.
public sealed partial class UI_Tour_GetInScroll : IWheelHandler
{
    private const float Middle = 0.5f;
    private const float PullToOpen = 0.1f;

    private float timer;
    private bool timerStart;
    private float startPosition;

    /// <summary>The longest press, in seconds, that counts as a flick.</summary>
    public float DeltaTimeCompare { get; set; } = 0.3f;

    /// <summary>The least travel towards closed that counts as a flick.</summary>
    public float DeltaPositionCompare { get; set; } = 0.08f;

    private bool IsFlick =>
        timer <= DeltaTimeCompare && Position > startPosition && Position - startPosition >= DeltaPositionCompare;

    /// <summary>Ends a slow drag at the nearest resting place.</summary>
    public void CheckPosition()
    {
        if (Pointer.IsDown)
            return;
        if (HeldDouble is { } popUp)
            Settle(popUp);
        else if (Position >= Middle)
            GetInEndPosition();
        else
            GetInStartPosition();
    }

    // The wheel would leave the sheet between its resting places.
    bool IWheelHandler.OnWheel(Vector2 notches, Vector2 position) => true;

    protected override void OnFrame()
    {
        if (Pointer.WentDown && !TranscationStarted && Held is not null)
            (timerStart, timer, startPosition) = (true, 0, Position);
        if (Pointer.IsDown && timerStart)
            timer += Clock.Delta;
        if (!Pointer.IsDown && timerStart && !TranscationStarted)
            EndPress();
    }

    private void EndPress()
    {
        Log.Info("Point 0.2");
        timerStart = false;
        if (!IsFlick)
            CheckPosition();
        else if (HeldDouble is { FullPopUp: true } full)
            Resize(full, isFull: false);
        else
            GetInEndPosition();
    }

    private void Settle(IDoublePopUp popUp)
    {
        var half = popUp.NormilizedhalfPosition;
        if (popUp.FullPopUp)
        {
            var staysFull = Position <= half * Middle;
            if (staysFull)
                Log.Info("Point 0.1");
            Resize(popUp, staysFull);
        }
        else if (Position > float.Lerp(half, Closed, Middle))
        {
            GetInEndPosition();
        }
        else
        {
            Resize(popUp, isFull: Position < half - PullToOpen);
        }
    }

    private void Resize(IDoublePopUp popUp, bool isFull)
    {
        popUp.FullPopUp = isFull;
        LerpPosition(isFull ? Open : popUp.NormilizedhalfPosition, shape: false);
    }
}
