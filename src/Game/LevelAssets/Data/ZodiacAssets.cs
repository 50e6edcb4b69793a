namespace TamselGames.Vantor;

/// <summary>Lookups in lists of per-sign assets.</summary>
public static class ZodiacAssets
{
    /// <summary>The first asset of that sign, or none.</summary>
    public static T? Of<T>(this List<T> assets, ZodiacType sign) where T : class, IZodiacAsset =>
        assets.Find(asset => asset.Sign == sign);
}
