/*
 * Typed fronts for SignalBase, which stores the delegates and calls them in Send.
 */
namespace Ostrel.Platform.Scenes;

/// <inheritdoc/>
public sealed class Signal : SignalBase
{
    public void Add(Action listener) => AddListener(listener);

    public void Remove(Action listener) => RemoveListener(listener);

    /// <summary>
    /// The 0 only settles Send's type argument; an Action is called without it.
    /// </summary>
    public void Raise() => Send(0);
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase
{
    public void Bind(Action<T> method) => Bindings.Add(new Binding(method));

    public void Add(Action<T> listener) => AddListener(listener);

    public void Remove(Action<T> listener) => RemoveListener(listener);

    public void Raise(T value) => Send(value);
}
