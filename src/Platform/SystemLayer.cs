namespace Platform;

/// <summary>Puts the platform's own objects into the layer above the game, where they run on during a pause.</summary>
internal static class SystemLayer
{
    private static SystemBackKey? backKey;

    static SystemLayer() => HostState.OnReset(() => backKey = null);

    public static T Add<T>(T component) where T : Component
    {
        HearBackKey();
        Scenes.Build(Scenes.System, () => new SceneObject(typeof(T).Name).Add(component));
        return component;
    }

    /// <summary>
    /// Builds a view with the provided look. Without one there is no view, and the thing itself works all the same.
    /// </summary>
    public static SceneObject? Dress<TLook>(Func<TLook, SceneObject> build) where TLook : class
    {
        HearBackKey();
        SceneObject? view = null;
        if (Facilities.Find<TLook>() is { } look)
            Scenes.Build(Scenes.System, () => view = build(look));
        return view;
    }

    // Whatever the layer shows answers the back key before the game.
    private static void HearBackKey()
    {
        if (backKey.IsAlive())
            return;

        backKey = new SystemBackKey();
        Scenes.Build(Scenes.System, () => new SceneObject(nameof(SystemBackKey)).Add(backKey));
    }
}
