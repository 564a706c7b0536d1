using Ostrel.App.Screens;

namespace Ostrel.App.Core;

/// <summary>A state machine over the members of an enumeration.</summary>
public class FSM<TState> where TState : struct, Enum
{
    // A list, not a map: a transition's ends, and so its hash, may be filled in after it has registered.
    protected readonly List<(StateTransition<TState> Transition, Action? Callback)> mTransitions = [];

    public delegate void onTransition(StateTransition<TState> transition);

    public event onTransition? OnTransition;

    public bool mbLocked { get; set; }

    protected TState mState { get; private set; }
    protected TState mPrevState { get; private set; }

    public void Initialize(TState state) => mState = state;

    public TState GetState() => mState;

    public TState GetPrevState() => mPrevState;

    public void AddTransition(TState start, TState end, Action? callback) =>
        AddTransition(new StateTransition<TState>(start, end), callback);

    public void AddTransition(StateTransition<TState> transition, Action? callback)
    {
        if (!mTransitions.Exists(entry => entry.Transition.Equals(transition)))
            mTransitions.Add((transition, callback));
    }

    public void DoTransition(TState next, object? argument) =>
        DoTransition(Leaving().FirstOrDefault(transition => transition.mEndState.Equals(next)), argument);

    public void DoTransition(StateTransition<TState>? transition, object? argument)
    {
        if (transition == null || mbLocked || !transition.IsPossible(argument))
            return;

        mTransitions.Find(entry => entry.Transition.Equals(transition)).Callback?.Invoke();
        InvokeTransitionEvent(transition);
        (mPrevState, mState) = (mState, transition.mEndState);
    }

    public void InvokeTransitionEvent(StateTransition<TState> transition) => OnTransition?.Invoke(transition);

    /// <summary>The transitions out of the current state, in the order they were registered.</summary>
    protected IEnumerable<StateTransition<TState>> Leaving() =>
        mTransitions.Select(entry => entry.Transition).Where(transition => transition.mInitState.Equals(mState));
}
