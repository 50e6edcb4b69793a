namespace Platform;

/// <summary>Puts the platform's own objects into the layer above the game, where they run on during a pause.</summary>
internal static class SystemLayer
{
    public static T Add<T>(T component) where T : Component
    {
        Scenes.Build(Scenes.System, () => new SceneObject(typeof(T).Name).Add(component));
        return component;
    }

    /// <summary>
    /// Builds a view with the provided look. Without one there is no view, and the thing itself works all the same.
    /// </summary>
    public static SceneObject? Dress<TLook>(Func<TLook, SceneObject> build) where TLook : class
    {
        SceneObject? view = null;
        if (Facilities.Find<TLook>() is { } look)
            Scenes.Build(Scenes.System, () => view = build(look));
        return view;
    }
}
