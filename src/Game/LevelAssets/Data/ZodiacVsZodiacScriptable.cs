using TamselGames.LevelSystem;

namespace TamselGames.Vantor;

/// <summary>The signs that a sign meets while the target is forced.</summary>
public sealed class ZodiacVsZodiacScriptable : IZodiacAsset
{
    private const ZodiacType FallbackOpponent = ZodiacType.Aquarius;
    private const int SeedOffset = 1881;

    public ZodiacType firstZodiac;

    /// <summary>In play order.</summary>
    public List<ZodiacType>? secondZodiacs = [];

    public ZodiacType FirstZodiac => firstZodiac;

    public IReadOnlyList<ZodiacType>? SecondZodiacs => secondZodiacs;

    ZodiacType IZodiacAsset.Sign => firstZodiac;

    private static int LevelNumber => Math.Max(0, Tamsel.Require<LevelService>().CurrentLevelNumber);

    /// <summary>Takes the opponents in turn, level by level.</summary>
    public ZodiacType GetNextSecondZodiac() =>
        secondZodiacs is { Count: > 0 } ? secondZodiacs[LevelNumber % secondZodiacs.Count] : FallbackOpponent;

    /// <summary>Always the same for one level number, and without disturbing other draws.</summary>
    public ZodiacType GetRandomSecondZodiac()
    {
        using var repeatable = Rng.Shared.Seeded(LevelNumber + SeedOffset);
        return secondZodiacs is { Count: > 0 } ? secondZodiacs.GetRandom() : FallbackOpponent;
    }
}
