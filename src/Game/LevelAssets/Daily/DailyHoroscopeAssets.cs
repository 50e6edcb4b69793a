using Engine.Rendering;

namespace TamselGames.Vantor;

/// <summary>Messages on one theme. Saved keys hold a message's place in the list, so new ones go at its end.</summary>
public sealed record DailyHoroscopeCategory(string categoryName, IReadOnlyList<string> dailyHoroscopeMessages);

/// <summary>The lines from which the daily card's extra is drawn.</summary>
public sealed record DailyHoroscopeExtraMessage(IReadOnlyList<string> extraMessages);

/// <summary>One side of a pair of daily gates. Without a category or a message of its own it carries nothing.</summary>
public sealed record DailyHoroscopeGateItem(string gateText, DailyHoroscopeCategory? dailyHoroscopeCategory)
{
    public Sprite? gateIcon { get; init; }

    /// <summary>Drawn from the category for each run, unless it is authored.</summary>
    public string selectedDailyHoroscopeMessage { get; init; } = "";
}

/// <summary>What the two sides of a pair of daily gates say.</summary>
public sealed record LeftAndRightDailyHoroscopeGate(
    DailyHoroscopeGateItem leftDailyHoroscopeGateItem, DailyHoroscopeGateItem rightDailyHoroscopeGateItem);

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

/// <summary>The colours of a daily gate.</summary>
public sealed record DailyHoroscopeGateScriptable(
    Color gateMeshColor, Color gateParticleColor, Color textColor, Color gateDustColor);

/// <summary>The messages of the gates passed in a run, each with the name of its category.</summary>
public sealed class CollectDailyHoroscopeData
{
    public OrderedDictionary<string, string> dailyHoroscopeMessages = [];
}
