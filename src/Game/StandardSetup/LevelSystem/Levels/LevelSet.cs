/*
 * Wraps one LevelSetData and passes reads and changes straight to it, keeping no id or list of its
 * own.
 */
namespace TamselGames.LevelSystem;

/// <summary>An authored set of levels.</summary>
public sealed class LevelSet
{
    public LevelSetData data = new();

    public LevelSetData Data => data;
    public string? ID => data.ID;
    public List<BaseLevel> Levels => data.Levels;

    public void ClearLevels() => data.ClearLevels();

    public void AddLevel(BaseLevel level) => data.AddLevel(level);
}
