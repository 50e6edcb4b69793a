namespace Engine;

/// <summary>A recipe for an object tree. Every copy is built afresh, so copies share no state.</summary>
/// <typeparam name="T">The tree's root object, or a component on it.</typeparam>
public interface ITemplate<out T> where T : SceneElement
{
    /// <summary>Builds a copy, keeping its authored local pose; it is created and enabled before the call returns.</summary>
    T Instantiate(SceneElement? parent = null);

    /// <summary>Builds a copy and lets <paramref name="prepare" /> set it up before any of its callbacks runs.</summary>
    T Instantiate(SceneElement? parent, Action<T> prepare);
}

/// <summary>Makes templates from functions.</summary>
public static class Template
{
    /// <param name="build">Makes a new root object with all that is under it, and answers it or a component on it.</param>
    public static ITemplate<T> Of<T>(Func<T> build) where T : SceneElement => new Recipe<T>(build);

    private sealed class Recipe<T>(Func<T> build) : ITemplate<T> where T : SceneElement
    {
        public T Instantiate(SceneElement? parent) => Instantiate(parent, static _ => { });

        public T Instantiate(SceneElement? parent, Action<T> prepare)
        {
            using var together = Lifecycle.Defer();
            var copy = build();
            copy.Owner.Transform.SetParent(parent?.Owner.Transform, keepWorldPose: false);
            prepare(copy);
            return copy;
        }
    }
}
