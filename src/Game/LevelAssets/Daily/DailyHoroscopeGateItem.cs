using Engine.Rendering;

namespace TamselGames.Vantor;

/// <summary>One side of a pair of daily gates. Without a category or a message of its own it carries nothing.</summary>
public sealed record DailyHoroscopeGateItem(string gateText, DailyHoroscopeCategory? dailyHoroscopeCategory)
{
    public Sprite? gateIcon { get; init; }

    /// <summary>Drawn from the category for each run, unless it is authored.</summary>
    public string selectedDailyHoroscopeMessage { get; init; } = "";
}
