/*
 * Adds a weight threshold to an edge, in both its condition and its equality.
 */
namespace Ostrel.App.Core;

/// <summary>An edge that opens once the machine's weight exceeds its own.</summary>
public class WeigthStateTransition<TState>(TState start = default, TState end = default, int weight = int.MinValue)
    : StateTransition<TState>(start, end) where TState : struct, Enum
{
    public int weight { get; protected set; } = weight;
    public object? Params { get; set; }

    /// <summary>
    /// The comparison is strict: weight 3 opens at 4. The argument must be a boxed int.
    /// </summary>
    public override bool IsPossible(object? argument) => (int)argument! > weight;

    public override bool Equals(StateTransition<TState>? other) =>
        base.Equals(other) && (other is not WeigthStateTransition<TState> weighted || weighted.weight == weight);
}
