namespace Hairpin.Engine;

/// <summary>
/// An event with two kinds of hearers: those that a layout binds for good, and listeners that code adds and clears.
/// The bound ones hear first.
/// </summary>
public abstract class SignalOf<TAction> where TAction : Delegate
{
    protected TAction? Bound { get; private set; }
    protected TAction? Listeners { get; private set; }

    public void Bind(TAction action) => Bound = (TAction)Delegate.Combine(Bound, action);

    public void Add(TAction listener) => Listeners = (TAction)Delegate.Combine(Listeners, listener);

    public void Remove(TAction listener) => Listeners = (TAction?)Delegate.Remove(Listeners, listener);

    /// <summary>Removes the listeners. What is bound stays.</summary>
    public void Clear() => Listeners = null;

    /// <summary>Makes this the only listener.</summary>
    public void Set(TAction listener) => Listeners = listener;
}

public class Signal : SignalOf<Action>
{
    public void Raise()
    {
        Bound?.Invoke();
        Listeners?.Invoke();
    }
}

public class Signal<T> : SignalOf<Action<T>>
{
    public void Raise(T value)
    {
        Bound?.Invoke(value);
        Listeners?.Invoke(value);
    }
}
