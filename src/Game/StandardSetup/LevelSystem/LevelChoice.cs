namespace TamselGames.LevelSystem;

/// <summary>Which level belongs to a level number. The draws are seeded by the number, so a retry gets the same level.</summary>
internal static class LevelChoice
{
    private const int BaseSeed = 23454;
    private const int DailySeedStep = 632;
    private const int RoundSeedStep = 17;

    public static int DailySeed(int number) => number * DailySeedStep + BaseSeed;

    public static BaseLevel? Daily(List<BaseLevel> levels, int number)
    {
        using var seeded = Rng.Shared.Seeded(DailySeed(number));
        return levels.GetRandom();
    }

    /// <summary>
    /// The levels in order; after the last, the repeatable ones in rounds. Each round shuffles the earlier and the later half
    /// apart, so that it still runs from easy to hard and no level comes twice in a row.
    /// </summary>
    public static BaseLevel Regular(List<BaseLevel> levels, int number)
    {
        var repeatable = levels.FindAll(level => level.CanRepeat);
        if (number < levels.Count || repeatable.Count == 0)
            return levels[number % levels.Count];

        var (round, place) = Math.DivRem(number - levels.Count, repeatable.Count);
        var half = repeatable.Count / 2;
        var (earlier, later) = (repeatable[..half], repeatable[half..]);

        using var seeded = Rng.Shared.Seeded(round * RoundSeedStep + BaseSeed);
        earlier.Shuffle();
        later.Shuffle();
        return place < half ? earlier[place] : later[place - half];
    }
}
