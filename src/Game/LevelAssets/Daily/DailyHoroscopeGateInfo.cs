namespace TamselGames.Vantor;

/// <summary>One layout of a daily run: its gates in track order, and the texts around their messages.</summary>
public sealed record DailyHoroscopeGateInfo
{
    /// <summary>The category of the opening message.</summary>
    public required DailyHoroscopeCategory firstMessage { get; init; }

    /// <summary>The category of the closing message.</summary>
    public required DailyHoroscopeCategory endMessage { get; init; }

    public required DailyHoroscopeExtraMessage dailyHoroscopeExtraMessages { get; init; }

    public ThemeScriptable? themeColors { get; init; }

    public required IReadOnlyList<LeftAndRightDailyHoroscopeGate> allLeftAndRightDailyHoroscopeGate { get; init; }

    /// <summary>The stars that unlock the card.</summary>
    public int targetNumberOfStars { get; init; }

    public bool shuffleAllLeftAndRightDailyHoroscopeGateList { get; init; }
}
