/*
 * Holds an id, null until set, and a list shared without copying: after SetLevels, ClearLevels
 * empties the caller's list too.
 */
namespace TamselGames.LevelSystem;

/// <summary>Levels in the order of play.</summary>
public sealed class LevelSetData
{
    public string? id;
    public List<BaseLevel> levels = [];

    public string? ID => id;
    public List<BaseLevel> Levels => levels;

    public void SetID(string setId) => id = setId;

    public void SetLevels(List<BaseLevel> list) => levels = list;

    public void ClearLevels() => levels.Clear();

    public void AddLevel(BaseLevel level) => levels.Add(level);
}
