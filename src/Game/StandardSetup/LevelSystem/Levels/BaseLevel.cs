namespace TamselGames.LevelSystem;

/// <summary>The authored data that every kind of level has.</summary>
public class BaseLevel : ILevel
{
    public string id = "";
    public bool canRepeat;

    public string ID => id;
    public virtual string DynamicID => id;
    public bool CanRepeat => canRepeat;

    public void SetLevelID(string levelId) => id = levelId;
}
