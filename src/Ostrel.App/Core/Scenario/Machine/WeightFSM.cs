/*
 * Adds a weight to the machine: set it, then call DoTransition to take the first open edge.
 */
namespace Ostrel.App.Core;

/// <summary>A state machine that picks its next transition by a weight.</summary>
public class WeightFSM<TState> : FSM<TState> where TState : struct, Enum
{
    private int CurrentWeight;

    public void SetCurrentWeight(int weight) => CurrentWeight = weight;

    public int GetCurrentWeight() => CurrentWeight;

    /// <summary>
    /// Registration order decides between several open edges. If none is open, the result is null
    /// and DoTransition stays put.
    /// </summary>
    public WeigthStateTransition<TState>? GetNextWeigthStateTransition() =>
        Leaving().FirstOrDefault(transition => transition.IsPossible(CurrentWeight)) as WeigthStateTransition<TState>;

    public void DoTransition() => DoTransition(GetNextWeigthStateTransition(), CurrentWeight);
}
