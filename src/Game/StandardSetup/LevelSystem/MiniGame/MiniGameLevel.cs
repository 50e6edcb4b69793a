namespace TamselGames.LevelSystem.MiniGame;

/// <summary>A level made of mini-games, played one after another.</summary>
public class MiniGameLevel : BaseLevel
{
    /// <summary>Tells kinds of mini-game levels apart, for the game's own code.</summary>
    public int miniGameType;

    /// <summary>The path of the scene that holds the mini-games.</summary>
    public string miniGameScene = "";

    /// <summary>The ids of the mini-games, in the order of play.</summary>
    public List<int> miniGameOrder = [];

    public int MiniGameType => miniGameType;
    public string MiniGameScene => miniGameScene;
    public IReadOnlyList<int> MiniGameOrder => miniGameOrder;
}
