namespace TamselGames.Framework.Injection;

/// <summary>Carries declared signals from whoever fires them to whoever listens, in the order of subscription.</summary>
public sealed class SignalBus
{
    private readonly Dictionary<Type, Delegate?> _listeners = [];

    /// <summary>Makes a signal known; declaring it again changes nothing.</summary>
    public void Declare<TSignal>() => _listeners.TryAdd(typeof(TSignal), null);

    public void Subscribe<TSignal>(Action<TSignal> listener) => _listeners[typeof(TSignal)] = ListenersOf<TSignal>() + listener;

    public void Unsubscribe<TSignal>(Action<TSignal> listener) => _listeners[typeof(TSignal)] = ListenersOf<TSignal>() - listener;

    public void Fire<TSignal>(TSignal signal) => ListenersOf<TSignal>()?.Invoke(signal);

    private Action<TSignal>? ListenersOf<TSignal>() => _listeners.TryGetValue(typeof(TSignal), out var listeners)
        ? (Action<TSignal>?)listeners
        : throw new InvalidOperationException($"The signal {typeof(TSignal).Name} was never declared.");
}
