namespace Engine;

/// <summary>A loaded set of object trees.</summary>
public sealed class Scene
{
    internal Scene(string path) => (Path, Name) = (path, NameOf(path));

    public string Path { get; }

    /// <summary>The path's text after the last slash and before the last dot.</summary>
    public string Name { get; }

    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <inheritdoc />
    public override string ToString() => Name;

    internal static string NameOf(string path) => System.IO.Path.GetFileNameWithoutExtension(path);
}

/// <summary>A scene that can be loaded: its path, and the function that makes its objects.</summary>
public sealed record SceneDefinition(string Path, Action Build)
{
    public string Name { get; } = Scene.NameOf(Path);
}

/// <summary>A requested load or unload. They are carried out one a frame, in the order of request.</summary>
public sealed class SceneOperation : IPending
{
    internal SceneOperation(Action work) => Work = work;

    /// <inheritdoc />
    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : 0;

    internal Action Work { get; }
}
