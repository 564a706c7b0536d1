/*
 * Runs a two-phase transition by overwriting the owner's arrays frame by frame. The owner hands in
 * both sets, then calls ChangeState, which flips CurrentState at once and starts the matching
 * routine. In the second state the first set rests at its final values and the second at its
 * defaults; in the first state it is the other way round.
 */
using System.Collections;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

/// <summary>Animates two sets of numbers, one after the other, in arrays that the owner hands in and reads from.</summary>
public sealed class UI_LerpValues : Component
{
    /// <summary>
    /// Also the distance within which a phase jumps: ends no more than 0.1 apart are reached on the
    /// first pass.
    /// </summary>
    private const float SnapDistance = 0.1f;

    public float[] FirstValues { get; set; } = [];

    public float[] FirstDefault { get; set; } = [];

    public float[] FirstFinal { get; set; } = [];

    public float[] SecondValues { get; set; } = [];

    public float[] SecondDefault { get; set; } = [];

    public float[] SecondFinal { get; set; } = [];

    /// <summary>Phases a second.</summary>
    public float speed { get; set; } = 8;

    public ValuesState CurrentState { get; set; }

    public void SetFirstValues(float[] values, float[] defvals, float[] final) =>
        (FirstValues, FirstDefault, FirstFinal) = (values, defvals, final);

    public void SetSecondValues(float[] values, float[] defvals, float[] final) =>
        (SecondValues, SecondDefault, SecondFinal) = (values, defvals, final);

    public void ChangeState()
    {
        CurrentState = CurrentState == ValuesState.SecondState ? ValuesState.FirstState : ValuesState.SecondState;
        StartRoutine(CurrentState == ValuesState.SecondState ? ToSecondState() : ToFirstState());
    }

    private IEnumerator ToSecondState()
    {
        yield return Move(FirstValues, FirstDefault, FirstFinal);
        yield return Move(SecondValues, SecondFinal, SecondDefault);
    }

    private IEnumerator ToFirstState()
    {
        yield return Move(SecondValues, SecondDefault, SecondFinal);
        yield return Move(FirstValues, FirstFinal, FirstDefault);
    }

    /// <summary>
    /// Both from and to need at least as many items as values. At speed 8 a phase takes about 1/8
    /// of a second, and an empty array ends it at once.
    /// </summary>
    private IEnumerator Move(float[] values, float[] from, float[] to)
    {
        for (var share = 0f; ; share = MathF.Min(share + speed * Clock.Delta, 1))
        {
            for (var i = 0; i < values.Length; i++)
            {
                var value = float.Lerp(from[i], to[i], share);
                // Moving from 0 to 1, a share of 0.95 is already written as 1, which lets the
                // exact comparison below succeed.
                values[i] = MathF.Abs(to[i] - value) <= SnapDistance ? to[i] : value;
            }
            if (values.AsSpan().SequenceEqual(to.AsSpan(0, values.Length)))
                yield break;
            yield return null;
        }
    }
}
