using TamselGames.Vantor;

namespace Content.Texts;

/// <summary>The layouts and messages of the daily runs, as they are written in <c>assets/texts</c>.</summary>
public sealed record DailyHoroscopeFile(
    IReadOnlyList<DailyHoroscopeFile.Layout> Layouts,
    IReadOnlyList<DailyHoroscopeFile.Category> Categories,
    IReadOnlyList<string> ExtraMessages)
{
    public const string Path = "texts/daily-horoscope.json";

    /// <exception cref="InvalidDataException">The file is not of this form.</exception>
    public static DailyHoroscopeFile Read() => AssetFiles.ReadJson<DailyHoroscopeFile>(Path);

    public static DailyHoroscopeDataManager CreateManager() =>
        new() { dailyHoroscopeGateInfoList = TextAssets.OrNone(() => Read().CreateLayouts()) };

    /// <exception cref="InvalidDataException">A layout names a category that there is not.</exception>
    public List<DailyHoroscopeGateInfo> CreateLayouts()
    {
        DailyHoroscopeCategory Find(string name) => new(
            name,
            Categories.FirstOrDefault(category => category.CategoryName == name)?.Messages
                ?? throw new InvalidDataException($"{Path} has no category \"{name}\"."));
        DailyHoroscopeGateItem Item(Side side) => new(side.GateText, side.Category is null ? null : Find(side.Category));

        return [.. Layouts.Select(layout => new DailyHoroscopeGateInfo
        {
            firstMessage = Find(layout.FirstMessage),
            endMessage = Find(layout.EndMessage),
            dailyHoroscopeExtraMessages = new(ExtraMessages),
            allLeftAndRightDailyHoroscopeGate =
                [.. layout.Pairs.Select(pair => new LeftAndRightDailyHoroscopeGate(Item(pair.Left), Item(pair.Right)))],
            targetNumberOfStars = layout.TargetNumberOfStars,
            shuffleAllLeftAndRightDailyHoroscopeGateList = layout.ShufflePairs,
        })];
    }

    /// <summary>The gates of one run. Its first and its end message are names of categories.</summary>
    public sealed record Layout(
        string Name, string FirstMessage, string EndMessage, int TargetNumberOfStars, bool ShufflePairs,
        IReadOnlyList<Pair> Pairs);

    /// <summary>Two gates across the track.</summary>
    public sealed record Pair(Side Left, Side Right);

    /// <summary>A gate's word, and the category from which it draws its message.</summary>
    public sealed record Side(string GateText, string? Category = null);

    /// <summary>The messages on one theme.</summary>
    public sealed record Category(string CategoryName, IReadOnlyList<string> Messages);
}
