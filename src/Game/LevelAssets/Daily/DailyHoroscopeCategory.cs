namespace TamselGames.Vantor;

/// <summary>Messages on one theme. Saved keys hold a message's place in the list, so new ones go at its end.</summary>
public sealed record DailyHoroscopeCategory(string categoryName, IReadOnlyList<string> dailyHoroscopeMessages);
