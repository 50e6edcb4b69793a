namespace TamselGames.Vantor;

/// <summary>The kinds of track item.</summary>
public enum ItemType
{
    Collectable,
    Gate,
    Pool,
    Minion,
    Star,
    Chest,
}
