namespace TamselGames.LevelSystem;

/// <summary>What the level flow needs to know of any level.</summary>
public interface ILevel
{
    /// <summary>The name by which level sets list the level.</summary>
    string ID { get; }

    /// <summary>The name under which plays of the level are reported.</summary>
    string DynamicID { get; }

    /// <summary>Whether the level may be chosen again once the player has passed the last one.</summary>
    bool CanRepeat { get; }
}
