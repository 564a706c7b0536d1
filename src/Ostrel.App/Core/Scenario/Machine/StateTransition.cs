/*
 * Holds the two ends of an edge and defines its equality, by which FSM refuses duplicates and
 * finds callbacks. Subclasses may set the ends later, which changes both equality and hash.
 */
namespace Ostrel.App.Core;

/// <summary>An edge of a state machine. Edges with the same ends are equal.</summary>
public class StateTransition<TState>(TState start = default, TState end = default) : IEquatable<StateTransition<TState>>
    where TState : struct, Enum
{
    public TState mInitState { get; protected set; } = start;
    public TState mEndState { get; protected set; } = end;

    public TState GetInitState() => mInitState;

    public TState GetEndState() => mEndState;

    /// <summary>
    /// A plain edge is open for any argument; subclasses add conditions.
    /// </summary>
    public virtual bool IsPossible(object? argument) => true;

    public virtual bool Equals(StateTransition<TState>? other) =>
        other != null && mInitState.Equals(other.mInitState) && mEndState.Equals(other.mEndState);

    /// <summary>
    /// Sealed, so that subclasses change equality only through the typed overload.
    /// </summary>
    public sealed override bool Equals(object? obj) => Equals(obj as StateTransition<TState>);

    public sealed override int GetHashCode() => HashCode.Combine(mInitState, mEndState);
}
