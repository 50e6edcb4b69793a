/*
 * Holds the level for derived controllers, which load and unload it; Initialize must come first,
 * or reading CurrentLevel throws.
 */
namespace TamselGames.LevelSystem;

/// <summary>A controller for the levels of class <typeparamref name="T"/>.</summary>
public abstract class BaseLevelController<T> : Component, ILevelController
    where T : BaseLevel
{
    public Type LevelType => typeof(T);

    public T CurrentLevel
    {
        get => field ?? throw new InvalidOperationException($"The {GetType().Name} has not been given a level.");
        private set;
    }

    /// <summary>
    /// A level of another class fails here, at the cast.
    /// </summary>
    public void Initialize(ILevel level) => CurrentLevel = (T)level;

    public abstract void LoadLevel();

    public abstract void UnloadLevel();
}
