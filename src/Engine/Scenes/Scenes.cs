namespace Engine;

/// <summary>The catalogue of scenes, and their loading and unloading.</summary>
public static partial class Scenes
{
    private static readonly List<SceneDefinition> Definitions = [];
    private static readonly List<Scene> OpenScenes = [];
    private static readonly Queue<SceneOperation> Operations = [];
    private static Scene? building;
    private static Scene? active;

    static Scenes() => HostState.OnReset(() =>
    {
        Definitions.Clear();
        OpenScenes.Clear();
        Operations.Clear();
        (building, active, Loaded, Unloaded, Work) = (null, null, null, null, default);
        (Persistent, System) = (new Scene(nameof(Persistent)), new Scene(nameof(System)));
    });

    /// <summary>Raised after a scene's components are created and enabled, before they start.</summary>
    public static event Action<Scene>? Loaded;

    /// <summary>Raised after a scene's objects are destroyed.</summary>
    public static event Action<Scene>? Unloaded;

    /// <summary>The scenes that can be loaded; the application starts with the first.</summary>
    public static IReadOnlyList<SceneDefinition> Catalogue => Definitions;

    /// <summary>The loaded scenes, oldest first.</summary>
    public static IReadOnlyList<Scene> Open => OpenScenes;

    /// <summary>Holds the objects that outlive scene changes.</summary>
    public static Scene Persistent { get; private set; } = new(nameof(Persistent));

    /// <summary>The layer above the game. It outlives scene changes, and its components run on while the game is paused.</summary>
    public static Scene System { get; private set; } = new(nameof(System));

    /// <summary>The scene that new root objects go to.</summary>
    public static Scene Active
    {
        get => active is { IsLoaded: true } ? active : OpenScenes.Count > 0 ? OpenScenes[0] : Persistent;
        set => active = value;
    }

    /// <summary>Whether a requested load or unload is still waiting.</summary>
    public static bool IsBusy => Operations.Count > 0;

    /// <summary>The loads and unloads requested so far, and those carried out.</summary>
    public static Tally Work { get; private set; }

    internal static Scene Receiving => building ?? Active;

    /// <summary>Adds a scene to the <see cref="Catalogue" />; <paramref name="build" /> makes its objects.</summary>
    public static void Register(string path, Action build) => Definitions.Add(new SceneDefinition(path, build));

    /// <summary>A scene of the catalogue, loaded or not.</summary>
    public static SceneDefinition? FindDefinition(string nameOrPath) =>
        Definitions.Find(definition => definition.Path == nameOrPath || definition.Name == nameOrPath);

    /// <summary>The oldest loaded scene of that name, or else of that path.</summary>
    public static Scene? FindOpen(string nameOrPath) =>
        OpenScenes.Find(scene => scene.Name == nameOrPath) ?? OpenScenes.Find(scene => scene.Path == nameOrPath);

    /// <summary>Loads a scene beside the open ones before the call returns.</summary>
    public static Scene Load(string nameOrPath) => Load(Require(nameOrPath));

    /// <summary>Loads a scene that need not be in the catalogue.</summary>
    public static Scene Load(SceneDefinition definition)
    {
        var scene = new Scene(definition.Path);
        OpenScenes.Add(scene);
        Build(scene, definition.Build);
        Guard.Raise(Loaded, scene);
        return scene;
    }

    /// <summary>Loads a scene beside the open ones, on a later frame.</summary>
    public static SceneOperation LoadAsync(string nameOrPath)
    {
        var definition = Require(nameOrPath);
        return Request(() => Load(definition));
    }

    /// <summary>Unloads every open scene and loads this one, on a later frame.</summary>
    public static SceneOperation ReplaceAllAsync(string nameOrPath)
    {
        var definition = Require(nameOrPath);
        return Request(() =>
        {
            UnloadAll();
            Load(definition);
        });
    }

    /// <summary>Unloads the scene that has this name on a later frame; nothing happens if none has by then.</summary>
    public static SceneOperation UnloadAsync(string nameOrPath) => Request(() =>
    {
        if (FindOpen(nameOrPath) is { } scene)
            Unload(scene);
    });

    /// <summary>Unloads a scene on a later frame.</summary>
    public static SceneOperation UnloadAsync(Scene scene) => Request(() => Unload(scene));

    /// <summary>Unloads a scene before the call returns.</summary>
    public static void Unload(Scene scene)
    {
        if (!OpenScenes.Remove(scene))
            return;

        scene.IsLoaded = false;
        Destruction.DestroyNow(scene.RootList);
        Guard.Raise(Unloaded, scene);
    }

    /// <summary>Runs <paramref name="build" /> with new root objects going to <paramref name="scene" />, then creates them.</summary>
    public static void Build(Scene scene, Action build)
    {
        using var together = Lifecycle.Defer();
        var outer = building;
        building = scene;
        try
        {
            build();
        }
        finally
        {
            building = outer;
        }
    }

    internal static void RunNextOperation()
    {
        if (!Operations.TryDequeue(out var operation))
            return;

        Guard.Run(operation.Work);
        operation.IsDone = true;
        Work = Work.WithDone();
    }

    internal static void DestroyEverything()
    {
        UnloadAll();
        Destruction.DestroyNow(Persistent.RootList);
        Destruction.DestroyNow(System.RootList);
    }

    private static void UnloadAll()
    {
        while (OpenScenes.Count > 0)
            Unload(OpenScenes[^1]);
    }

    private static SceneDefinition Require(string nameOrPath) =>
        FindDefinition(nameOrPath) ?? throw new ArgumentException($"There is no scene '{nameOrPath}'.", nameof(nameOrPath));

    private static SceneOperation Request(Action work)
    {
        var operation = new SceneOperation(work);
        Operations.Enqueue(operation);
        Work = Work.WithAsked();
        return operation;
    }
}
