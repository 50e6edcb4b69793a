using Microsoft.Extensions.DependencyInjection;

namespace TamselGames.Framework.Injection;

/// <summary>
/// Makes the framework's services on first request and hands them their dependencies through their constructors.
/// Bindings may be added at any time; a later binding of a contract replaces the earlier one.
/// </summary>
public sealed class DiContainer : IServiceProvider
{
    private readonly Dictionary<Type, Func<object>> _bindings = [];
    private readonly List<Type> _ticking = [];
    private readonly List<Type> _resolving = [];

    public DiContainer() => BindInstance(this);

    public bool HasBinding<T>() => _bindings.ContainsKey(typeof(T));

    public void BindInstance<T>(T instance) where T : class => _bindings[typeof(T)] = () => instance;

    /// <summary>Binds a single instance, made on first request.</summary>
    public void Bind<T>(Func<DiContainer, T> make) where T : class
    {
        T? single = null;
        _bindings[typeof(T)] = () => single ??= make(this);
    }

    /// <inheritdoc cref="Bind{T}(Func{DiContainer, T})"/>
    public void Bind<T>() where T : class => Bind<T, T>();

    /// <inheritdoc cref="Bind{T}(Func{DiContainer, T})"/>
    public void Bind<TContract, T>() where TContract : class where T : class, TContract => Bind<TContract>(_ => Instantiate<T>());

    /// <summary>Binds a single instance under its own type and every interface it implements.</summary>
    public void BindInterfaces<T>() where T : class
    {
        Bind<T>();
        foreach (var contract in typeof(T).GetInterfaces())
            _bindings[contract] = Resolve<T>;
    }

    /// <summary>Binds a single instance that is also ticked once a frame.</summary>
    public void BindTicking<T>() where T : class, ITickable
    {
        Bind<T>();
        _ticking.Add(typeof(T));
    }

    /// <summary>Binds a new instance for every request.</summary>
    public void BindTransient<T>() where T : class => _bindings[typeof(T)] = () => Instantiate<T>();

    public void Install<TInstaller>() where TInstaller : class, IInstaller => Instantiate<TInstaller>().InstallBindings(this);

    /// <summary>Makes a new object from the given constructor arguments and, for the rest, the bindings.</summary>
    public T Instantiate<T>(params object[] arguments) where T : class => ActivatorUtilities.CreateInstance<T>(this, arguments);

    public T Resolve<T>() where T : class =>
        TryResolve<T>() ?? throw new InvalidOperationException($"Nothing is bound to {typeof(T).Name}.");

    public T? TryResolve<T>() where T : class => (T?)GetService(typeof(T));

    /// <summary>The instance bound to a contract, or null. Asking for <see cref="Lazy{T}"/> puts the request off.</summary>
    public object? GetService(Type serviceType)
    {
        if (!_bindings.TryGetValue(serviceType, out var provide))
            return IsLazy(serviceType) ? Defer(serviceType.GenericTypeArguments[0]) : null;

        if (_resolving.Contains(serviceType))
        {
            var circle = _resolving.Append(serviceType).Select(type => type.Name);
            throw new InvalidOperationException($"These services need each other: {string.Join(" -> ", circle)}.");
        }

        _resolving.Add(serviceType);
        try
        {
            return provide();
        }
        finally
        {
            _resolving.Remove(serviceType);
        }
    }

    /// <summary>Ticks the ticking objects, in the order they were bound.</summary>
    public void Tick()
    {
        for (var i = 0; i < _ticking.Count; i++)
            ((ITickable)GetService(_ticking[i])!).Tick();
    }

    private static bool IsLazy(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Lazy<>);

    private object? Defer(Type contract) => Activator.CreateInstance(typeof(Deferred<>).MakeGenericType(contract), this);

    private sealed class Deferred<T>(DiContainer container) : Lazy<T>(container.Resolve<T>) where T : class;
}
