namespace Wendlow.Engine;

/// <summary>An event with two kinds of listener: wired ones belong to the template and follow it into copies; the others are run-time state.</summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    private TListener? wired;
    [Transient] private TListener? listening;

    public bool HasListeners => wired is not null || listening is not null;

    private protected TListener? Wired => wired;
    private protected TListener? Listening => listening;

    /// <summary>Adds a listener that copies keep; in a copy, the objects and components that it names are the copy's own.</summary>
    public void Wire(TListener listener) => wired = (TListener)Delegate.Combine(wired, listener);

    public void Listen(TListener listener) => listening = (TListener)Delegate.Combine(listening, listener);

    public void Unlisten(TListener listener) => listening = (TListener?)Delegate.Remove(listening, listener);

    /// <summary>Removes the run-time listeners; wired ones stay.</summary>
    public void UnlistenAll() => listening = null;
}

/// <summary>An event without an argument.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        Action? snapshot = Listening;
        Guard.Raise(Wired);
        Guard.Raise(snapshot);
    }
}

/// <summary>An event with one argument.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        Action<T>? snapshot = Listening;
        Guard.Raise(Wired, value);
        Guard.Raise(snapshot, value);
    }
}
