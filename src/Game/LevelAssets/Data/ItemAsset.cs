namespace TamselGames.Vantor;

/// <summary>The base of the assets that dress a track item.</summary>
public abstract class ItemAsset(ItemType kind) : ZodiacAsset
{
    public ItemType itemType = kind;
}
