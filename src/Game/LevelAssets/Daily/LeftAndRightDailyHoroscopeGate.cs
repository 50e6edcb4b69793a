namespace TamselGames.Vantor;

/// <summary>What the two sides of a pair of daily gates say.</summary>
public sealed record LeftAndRightDailyHoroscopeGate(
    DailyHoroscopeGateItem leftDailyHoroscopeGateItem, DailyHoroscopeGateItem rightDailyHoroscopeGateItem);
