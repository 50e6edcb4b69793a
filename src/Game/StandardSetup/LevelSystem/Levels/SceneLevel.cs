namespace TamselGames.LevelSystem;

/// <summary>A level whose content is a scene.</summary>
public class SceneLevel : BaseLevel
{
    /// <summary>The scene's path.</summary>
    public string scene = "";

    public string Scene => scene;

    public virtual string DynamicScene => scene;

    public override string DynamicID => $"{id}_{GetSceneName(DynamicScene).RemoveAllWhiteSpaces().ToLowerInvariant()}";

    public static string GetSceneName(string? path) => Path.GetFileNameWithoutExtension(path) ?? "";
}
