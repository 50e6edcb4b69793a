/*
 * Keeps one shared instance for each deriving type. The Instance getter takes the held one, else
 * one found in the scenes, else makes a new object, while OnCreate claims the place for a
 * component created by other means and destroys a duplicate. Both lead to InitOnce. Destroying the
 * holder or quitting sets IsShuttingDown, after which Instance gives null until the host's reset
 * clears the static state.
 */
namespace TamselGames.Utilities;

/// <summary>A component of which exactly one exists; it is found or made when first asked for.</summary>
/// <typeparam name="T">The deriving class.</typeparam>
public abstract class SingletonMonobehavior<T> : Component
    where T : SingletonMonobehavior<T>, new()
{
    private static readonly Lock Lock = new();
    private static T? instance;

    static SingletonMonobehavior() => HostState.OnReset(() => (instance, IsInitialized, IsShuttingDown) = (null, false, false));

    public static bool IsInitialized { get; private set; }

    /// <summary>The instance was destroyed or the application is quitting; no new one is made.</summary>
    public static bool IsShuttingDown { get; private set; }

    public static bool HasInstance => instance.IsAlive() && !IsShuttingDown;

    public static T? Instance
    {
        get
        {
            if (IsShuttingDown)
            {
                Log.Info($"[Singleton] Instance '{typeof(T).FullName}' already destroyed. Returning null.");
                return null;
            }

            lock (Lock)
            {
                instance = instance.OrNull() ?? Scenes.Find<T>() ?? new SceneObject($"{typeof(T).Name} (Singleton)").Add<T>();
                instance.InitOnce();
                return instance;
            }
        }
    }

    public static T? Instantiate(bool dontDestroyOnLoad)
    {
        var taken = Instance;
        if (dontDestroyOnLoad)
            taken?.Owner.KeepAcrossScenes();
        return taken;
    }

    protected virtual void Init()
    {
    }

    protected virtual void DeInit()
    {
    }

    protected override void OnCreate()
    {
        instance = instance.OrNull() ?? (T)this;
        if (instance == this)
        {
            InitOnce();
            return;
        }

        Log.Error($"Another instance of {GetType().FullName} already exists! Destroying self...");
        DestroyNow();
    }

    protected override void OnDestroy()
    {
        // A duplicate destroyed by OnCreate also comes through here; without this check it would
        // shut down the real instance.
        if (instance != this)
            return;

        // Comes before DeInit, so code there that reads Instance gets null and cannot create a
        // replacement.
        ShutDown();
        DeInit();
    }

    protected override void OnQuit() => ShutDown();

    private static void ShutDown() => (IsShuttingDown, IsInitialized) = (true, false);

    private void InitOnce()
    {
        if (IsInitialized)
            return;

        // Set before Init, so an Init that reads Instance returns above and does not recurse.
        IsInitialized = true;
        Init();
    }
}
