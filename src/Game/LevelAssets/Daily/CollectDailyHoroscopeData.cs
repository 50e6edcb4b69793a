namespace TamselGames.Vantor;

/// <summary>The messages of the gates passed in a run, each with the name of its category.</summary>
public sealed class CollectDailyHoroscopeData
{
    public OrderedDictionary<string, string> dailyHoroscopeMessages = [];
}
