namespace Platform;

/// <summary>What the device and its vendors supply, by interface. The executable provides them before the game starts.</summary>
public static class Facilities
{
    private static readonly Dictionary<Type, object> Provided = [];

    static Facilities() => HostState.OnReset(Provided.Clear);

    /// <summary>Provides a facility, in place of any earlier one.</summary>
    public static T Provide<T>(T facility) where T : class => (T)(Provided[typeof(T)] = facility);

    /// <summary>The facility, or none on a device without it.</summary>
    public static T? Find<T>() where T : class => Provided.GetValueOrDefault(typeof(T)) as T;

    /// <summary>The facility; when none has been provided, a stand-in that is made now and then kept.</summary>
    public static T GetOrProvide<T>(Func<T> standIn) where T : class => Find<T>() ?? Provide(standIn());

    /// <summary>A facility that the caller cannot do without.</summary>
    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been provided.");
}
