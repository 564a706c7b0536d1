using System.Reflection;

namespace Ostrel.Platform.Scenes;

/// <summary>
/// An event of a component. Bindings are part of a layout: copies and archives carry them, so in a template they must
/// be methods of components, not lambdas. Listeners are added at run time and stay with the one instance.
/// </summary>
public abstract class SignalBase
{
    private Delegate[] listeners = [];

    public List<Binding> Bindings { get; } = [];

    public void Bind(Action method) => Bindings.Add(new Binding(method));

    public void Bind<TArgument>(Action<TArgument> method, TArgument argument) where TArgument : notnull =>
        Bindings.Add(new Binding(method, argument));

    /// <summary>Removes the listeners added at run time; bindings stay.</summary>
    public void ClearListeners() => listeners = [];

    private protected void AddListener(Delegate listener) => listeners = [.. listeners, listener];

    private protected void RemoveListener(Delegate listener) =>
        listeners = Array.FindAll(listeners, other => !other.Equals(listener));

    private protected void Send<T>(T value)
    {
        var added = listeners;
        for (var i = 0; i < Bindings.Count; i++)
            Call(Bindings[i].Call, Bindings[i].Argument, value);
        foreach (var listener in added)
            Call(listener, null, value);
    }

    private static void Call<T>(Delegate call, object? argument, T value)
    {
        if (call.Target is Component { IsDestroyed: true })
            return;
        try
        {
            if (argument is not null)
                call.DynamicInvoke(argument);
            else if (call is Action plain)
                plain();
            else
                ((Action<T>)call)(value);
        }
        catch (Exception error)
        {
            Log.Exception(error is TargetInvocationException { InnerException: { } inner } ? inner : error);
        }
    }
}
