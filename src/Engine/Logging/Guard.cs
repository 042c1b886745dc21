namespace Wendlow.Engine;

/// <summary>Calls listeners so that an exception ends only the one that threw it, and is logged.</summary>
public static class Guard
{
    public static void Raise(Action? listeners)
    {
        foreach (Action listener in Delegate.EnumerateInvocationList(listeners))
            Call(listener, static listener => listener(), listener.Target);
    }

    public static void Raise<T>(Action<T>? listeners, T value)
    {
        foreach (Action<T> listener in Delegate.EnumerateInvocationList(listeners))
            Call(value, listener, listener.Target);
    }

    public static void Call<T>(T argument, Action<T> callback, object? blamed)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Error($"{blamed}", exception);
        }
    }
}
