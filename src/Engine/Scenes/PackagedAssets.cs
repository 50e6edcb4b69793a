namespace Engine;

/// <summary>The data assets that ship with the game, found by name.</summary>
public static class PackagedAssets
{
    private static readonly Dictionary<string, Lazy<object>> Assets = [];

    static PackagedAssets() => HostState.OnReset(Assets.Clear);

    /// <summary>Names an asset, which is made when it is first loaded and then kept. A later registration replaces it.</summary>
    public static void Register(string name, Func<object> make) => Assets[name] = new Lazy<object>(make);

    /// <summary>The asset, or none when there is no asset of that name and type.</summary>
    public static T? Load<T>(string name) where T : class => Assets.GetValueOrDefault(name)?.Value as T;
}
