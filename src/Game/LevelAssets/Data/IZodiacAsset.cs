namespace TamselGames.Vantor;

/// <summary>A data asset of which there is one for each sign.</summary>
public interface IZodiacAsset
{
    ZodiacType Sign { get; }
}

/// <summary>The base of the per-sign assets that name their sign in <see cref="zodiacType" />.</summary>
public abstract class ZodiacAsset : IZodiacAsset
{
    public ZodiacType zodiacType;

    public ZodiacType Sign => zodiacType;
}

/// <summary>The base of the assets that dress a track item.</summary>
public abstract class ItemAsset(ItemType kind) : ZodiacAsset
{
    public ItemType itemType = kind;
}

/// <summary>Lookups in lists of per-sign assets.</summary>
public static class ZodiacAssets
{
    /// <summary>The first asset of that sign, or none.</summary>
    public static T? Of<T>(this List<T> assets, ZodiacType sign) where T : class, IZodiacAsset =>
        assets.Find(asset => asset.Sign == sign);
}
