namespace TamselGames.Vantor;

/// <summary>The lines from which the daily card's extra is drawn.</summary>
public sealed record DailyHoroscopeExtraMessage(IReadOnlyList<string> extraMessages);
