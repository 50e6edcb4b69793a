namespace TamselGames;

/// <summary>The service locator: the one registered service of each type, and the game's scene and currency settings.</summary>
public static class Tamsel
{
    private static readonly Dictionary<Type, object> Services = [];
    private static TamselSettings? settings;

    static Tamsel() => HostState.OnReset(() =>
    {
        Services.Clear();
        settings = null;
    });

    public static TamselSettings? Settings => settings ??= PackagedAssets.Load<TamselSettings>(TamselSettings.AssetName);

    /// <summary>Registers a service, unless its type is taken: the first one stays.</summary>
    public static void AddService<T>(object service)
    {
        if (!Services.TryAdd(typeof(T), service))
            Log.Info($"{typeof(T).FullName} service is already registered.");
    }

    /// <summary>The service of that type. One that is in a loaded scene but not yet registered is initialised first.</summary>
    public static T? GetService<T>() where T : BaseService<T>
    {
        if (!HasService<T>())
        {
            if (Scenes.Find<BaseService<T>>() is { } found)
                found.Init();
            else
                Log.Info($"There is no service like : {typeof(T).FullName}");
        }

        return FindRegistered<T>();
    }

    /// <summary>A service that the caller cannot work without; its absence is an authoring error.</summary>
    public static T Require<T>() where T : BaseService<T> =>
        GetService<T>() ?? throw new InvalidOperationException($"No loaded scene has a {typeof(T).Name}.");

    /// <summary>
    /// The service if it is registered. It never searches or initialises, so it is safe while scenes are torn down.
    /// </summary>
    public static T? FindRegistered<T>() where T : BaseService<T> => (T?)Services.GetValueOrDefault(typeof(T));

    public static bool HasService<T>() => Services.ContainsKey(typeof(T));

    /// <summary>Removes the entry of that type, whichever object holds it.</summary>
    public static void RemoveService<T>(object service) => Services.Remove(typeof(T));
}
