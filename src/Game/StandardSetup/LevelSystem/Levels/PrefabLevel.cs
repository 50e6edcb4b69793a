namespace TamselGames.LevelSystem;

/// <summary>A level whose content is made from a template.</summary>
public class PrefabLevel : BaseLevel
{
    public required ITemplate<SceneElement> prefab;

    public ITemplate<SceneElement> Prefab => prefab;
}
