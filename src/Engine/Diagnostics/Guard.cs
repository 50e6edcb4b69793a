namespace Engine;

/// <summary>Calls into game code so that an exception is logged and ends that call only.</summary>
public static class Guard
{
    /// <inheritdoc cref="Guard" />
    public static void Run(Action? call) => Run(call, static call => call?.Invoke());

    /// <inheritdoc cref="Guard" />
    public static void Run<T>(T state, Action<T> call)
    {
        try
        {
            call(state);
        }
        catch (Exception exception)
        {
            Log.Escaped(exception);
        }
    }

    /// <summary>Calls every listener, whatever the earlier ones did.</summary>
    public static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Run(listener);
    }

    /// <inheritdoc cref="Raise(Action)" />
    public static void Raise<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Run(argument, listener);
    }
}
