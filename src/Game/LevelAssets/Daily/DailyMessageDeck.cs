using TamselGames.DataSystem;

namespace TamselGames.Vantor;

/// <summary>
/// Deals the messages of one daily run. A message that has been dealt is remembered in the save, and is not dealt again until
/// its category has run out and starts over.
/// </summary>
internal sealed class DailyMessageDeck
{
    private const char KeySeparator = '_';

    private readonly DataService data;

    /// <summary>Each category of the run, reduced to the messages that no earlier run has shown.</summary>
    private readonly List<DailyHoroscopeCategory> cloneDetectAllDailyHoroscopeCategory = [];

    /// <summary>What the gates may still draw: each text with the name of the first category that holds it.</summary>
    private readonly OrderedDictionary<string, string> AllDailyHoroscopeMessage = [];

    public DailyMessageDeck(DataService data, IReadOnlyList<DailyHoroscopeCategory> categories)
    {
        this.data = data;
        var shown = SetUsedDailyHoroscopeMessagesKeys(categories);
        SetCloneDetectAllDailyHoroscopeCategory(categories, shown);
        SetAllDailyHoroscopeMessage();
    }

    /// <summary>A gate's message. When this run's other gates have taken all that was left, any of the category does.</summary>
    public string DealToGate(DailyHoroscopeCategory category) =>
        Use(category, GetDailyHoroscopeMessage(category.categoryName) ?? category.dailyHoroscopeMessages.GetRandom());

    /// <summary>Deals the opening and the closing message, which do not care what the gates have drawn.</summary>
    public (string Opening, string Closing) DeleteUsedMessageFromAllDailyHoroscopeMessage(
        DailyHoroscopeCategory opening, DailyHoroscopeCategory closing)
    {
        var (randomFirstText, randomEndText) = ("", "");
        foreach (var (name, messages) in cloneDetectAllDailyHoroscopeCategory)
        {
            if (name == opening.categoryName)
                randomFirstText = Use(opening, messages.GetRandom());
            if (name == closing.categoryName)
                randomEndText = Use(closing, messages.GetRandom());
        }

        return (randomFirstText, randomEndText);
    }

    private static string KeyOf(DailyHoroscopeCategory category, int index) =>
        FormattableString.Invariant($"{category.categoryName}{KeySeparator}{index}");

    /// <summary>The texts that the saved keys stand for.</summary>
    private HashSet<string> SetUsedDailyHoroscopeMessagesKeys(IEnumerable<DailyHoroscopeCategory> categories)
    {
        var savedKeys = data.UsedDailyHoroscopeMessages.ToHashSet();
        IEnumerable<string> ShownOf(DailyHoroscopeCategory category) =>
            category.dailyHoroscopeMessages.Where((_, index) => savedKeys.Contains(KeyOf(category, index)));
        return [.. categories.SelectMany(ShownOf)];
    }

    private void SetCloneDetectAllDailyHoroscopeCategory(IEnumerable<DailyHoroscopeCategory> categories, HashSet<string> shown)
    {
        foreach (var category in categories)
        {
            List<string> left = [.. category.dailyHoroscopeMessages.Except(shown)];
            if (left.Count == 0)
                ResetDailyCategoryList(category);
            cloneDetectAllDailyHoroscopeCategory.Add(
                left.Count == 0 ? category : category with { dailyHoroscopeMessages = left });
        }
    }

    private void ResetDailyCategoryList(DailyHoroscopeCategory category) => data.UsedDailyHoroscopeMessages =
        data.UsedDailyHoroscopeMessages.FindAll(key => key.Split(KeySeparator)[0] != category.categoryName);

    private void SetAllDailyHoroscopeMessage()
    {
        foreach (var (name, messages) in cloneDetectAllDailyHoroscopeCategory)
        {
            foreach (var message in messages)
                AllDailyHoroscopeMessage.TryAdd(message, name);
        }
    }

    private string? GetDailyHoroscopeMessage(string categoryName) =>
        AllDailyHoroscopeMessage
            .Where(entry => entry.Value.Contains(categoryName, StringComparison.Ordinal))
            .Select(entry => entry.Key)
            .GetRandom();

    private string Use(DailyHoroscopeCategory category, string? message)
    {
        if (message is null)
            return "";

        AllDailyHoroscopeMessage.Remove(message);
        SetUsedOldDailyHoroscopeMessage(category, message);
        return message;
    }

    private void SetUsedOldDailyHoroscopeMessage(DailyHoroscopeCategory category, string message)
    {
        var index = category.dailyHoroscopeMessages.ToList().LastIndexOf(message);
        var (key, savedKeys) = (KeyOf(category, index), data.UsedDailyHoroscopeMessages);
        if (index >= 0 && !savedKeys.Contains(key))
            data.UsedDailyHoroscopeMessages = [.. savedKeys, key];
    }
}
