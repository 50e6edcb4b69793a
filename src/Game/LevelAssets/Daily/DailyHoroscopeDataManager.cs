/*
 * Init prepares a run: under a seed taken from the level number it picks a layout, may shuffle its
 * pairs, deals messages from a deck and hands each pair of texts to the gates at the same place.
 * While the run lasts, each gate passed calls AddDailyHoroscopeMessage, which gathers into
 * CollectDailyHoroscopeData. SendToCanvasDailyHoroscopeData then joins the opening, gathered and
 * closing messages for the report popup. Init has to come first, since it stores the handler and
 * empties the collection.
 */
using TamselGames.DataSystem;
using TamselGames.LevelSystem;
using TamselGames.PopupSystem;
using TamselGames.SceneSystem;
using Pair = TamselGames.Vantor.LeftAndRightDailyHoroscopeGate;

namespace TamselGames.Vantor;

/// <summary>Chooses a daily run's layout and messages, gathers those of the gates passed, and joins them for the card.</summary>
public sealed class DailyHoroscopeDataManager : Component
{
    public IReadOnlyList<DailyHoroscopeGateInfo> dailyHoroscopeGateInfoList = [];

    private string firstMessage = "", endMessage = "";

    public VantorLevelHandler? LevelHandler { get; private set; }

    public CollectDailyHoroscopeData CollectDailyHoroscopeData { get; set; } = new();

    /// <summary>This run's layout, with its pairs in track order and their messages filled in.</summary>
    public DailyHoroscopeGateInfo? CurrentDailyHoroscopeGateInfo { get; set; }

    /// <summary>One level number with one saved history always gives the same run.</summary>
    public void Init(VantorLevelHandler handler)
    {
        (LevelHandler, CollectDailyHoroscopeData) = (handler, new());
        InitializeDailyHoroscopeLevel(handler.ItemService.DailyHoroscopeGateParents);
    }

    /// <summary>
    /// Replaces the opening and closing texts that the deck dealt, so it has to be called after
    /// Init to have an effect.
    /// </summary>
    public void SetStartAndEndMessage(string start, string end) => (firstMessage, endMessage) = (start, end);

    public void AddDailyHoroscopeMessage(string message, string category)
    {
        // A side that carries nothing hands in an empty message, which is dropped. TryAdd keeps
        // the first entry when the same message comes twice, where Add would throw.
        if (message.Length > 0)
            CollectDailyHoroscopeData.dailyHoroscopeMessages.TryAdd(message, category);
    }

    /// <summary>Opens the card with what the run has gathered. Without a card the game goes on to the next level.</summary>
    public void SendToCanvasDailyHoroscopeData()
    {
        // Before Init there is no handler to read the progress from, so neither the card nor the
        // next scene is opened.
        if (LevelHandler is null)
            return;

        var bar = LevelHandler.CanvasHandler.PlayerDailyHoroscopeProgressHandlerUI.CurrentProgressBarValue;
        var starValue = LevelHandler.Player.PlayerZodiacController.PointsDataSet.positiveStarCollectablePoint;
        // The star count is the bar's value divided by the points of one star, so a bar at 30 with
        // 10 points a star gives 3. A star worth zero or less gives 0 instead of a division. The
        // extra line is drawn here, after the seeded scope of the run's setup has ended.
        var values = new DailyHoroscopeReportPopup.DailyHoroscopeSetValues(
            dailyMessage: JoinMessages(),
            extraMessage: CurrentDailyHoroscopeGateInfo?.dailyHoroscopeExtraMessages.extraMessages.GetRandom() ?? "",
            progressBarValue: bar,
            numberOfStarsCollectedCalculate: starValue > 0 ? (int)MathF.Round(bar / starValue) : 0,
            maxStarCount: CurrentDailyHoroscopeGateInfo?.targetNumberOfStars ?? 0);

        var card = Tamsel.GetService<PopupService>()?.Create<DailyHoroscopeReportPopup>();
        card?.Init(values);
        card?.Appear();
        if (card is null)
            Tamsel.Require<SceneService>().LoadGameScene(showAds: false);
    }

    private static List<Pair> ShuffleAllLeftAndRightDailyHoroscopeGateList(DailyHoroscopeGateInfo layout)
    {
        // A copy, because the shuffle and the later filling in of messages both write to the list,
        // and the layout's own list must stay as authored for the next run.
        List<Pair> entries = [.. layout.allLeftAndRightDailyHoroscopeGate];
        if (layout.shuffleAllLeftAndRightDailyHoroscopeGateList)
            entries.Shuffle();
        return entries;
    }

    /// <summary>The opening and the closing category, then every other in the order in which the gates use them.</summary>
    private static List<DailyHoroscopeCategory> SetDetectAllDailyHoroscopeCategory(
        DailyHoroscopeGateInfo layout, List<Pair> entries)
    {
        DailyHoroscopeCategory[] frame = [layout.firstMessage, layout.endMessage];
        var gateCategories = entries
            .SelectMany(entry => new[] { entry.leftDailyHoroscopeGateItem, entry.rightDailyHoroscopeGateItem })
            .Select(side => side.dailyHoroscopeCategory)
            .OfType<DailyHoroscopeCategory>();
        // Except also removes repeats, so an opening A, a closing B and gates using C, A, C, D
        // give A, B, C, D. Sides without a category have already been dropped by OfType.
        return [.. frame, .. gateCategories.Except(frame)];
    }

    /// <summary>
    /// An authored message, or a side without a category, is returned unchanged and takes nothing
    /// from the deck. Otherwise the side is copied with the dealt message, which leaves the
    /// layout's own item untouched.
    /// </summary>
    private static DailyHoroscopeGateItem WithMessage(DailyHoroscopeGateItem side, DailyMessageDeck deck) =>
        side is { dailyHoroscopeCategory: { } category, selectedDailyHoroscopeMessage: "" }
            ? side with { selectedDailyHoroscopeMessage = deck.DealToGate(category) }
            : side;

    private void InitializeDailyHoroscopeLevel(List<DailyHoroscopeGateParent> gatePairs)
    {
        // The seed holds until this method returns and covers the choice of layout, the shuffle
        // and the dealing. Adding, removing or reordering random draws in here changes which run a
        // level number gives.
        using var repeatable = Rng.Shared.Seeded(LevelChoice.DailySeed(Tamsel.Require<LevelService>().CurrentLevelNumber));
        if (GetRandomDailyHoroscopeGateInfo() is not { } layout)
        {
            Log.Error("There is no layout for the daily run's gates.");
            return;
        }

        var entries = ShuffleAllLeftAndRightDailyHoroscopeGateList(layout);
        var deck = new DailyMessageDeck(Tamsel.Require<DataService>(), SetDetectAllDailyHoroscopeCategory(layout, entries));
        // Fills entries in place, so it comes before the layout copy that publishes them. The
        // gates are dealt their messages before the opening and closing ones are taken from the
        // same deck.
        AllDailyHoroscopeGateParentInit(gatePairs, entries, deck);
        CurrentDailyHoroscopeGateInfo = layout with { allLeftAndRightDailyHoroscopeGate = entries };
        (firstMessage, endMessage) = deck.DeleteUsedMessageFromAllDailyHoroscopeMessage(layout.firstMessage, layout.endMessage);
    }

    private DailyHoroscopeGateInfo? GetRandomDailyHoroscopeGateInfo() => dailyHoroscopeGateInfoList.GetRandom();

    /// <summary>Fills the entries' messages in, and hands each entry to the gate pair at its place.</summary>
    private void AllDailyHoroscopeGateParentInit(
        List<DailyHoroscopeGateParent> gatePairs, List<Pair> entries, DailyMessageDeck deck)
    {
        if (gatePairs.Count > entries.Count)
            Log.Error($"The daily level has {gatePairs.Count} gate pairs, but its layout has words for {entries.Count}.");

        // With 8 gate pairs and 6 entries, the first 6 pairs are filled and the last 2 are left
        // without Init. Entries beyond the number of pairs keep their undealt messages.
        foreach (var (index, pair) in gatePairs.Take(entries.Count).Index())
        {
            var (left, right) = entries[index];
            // The left side is dealt before the right, and the filled entry is stored back so that
            // the current layout holds the same texts as the gates.
            entries[index] = new(WithMessage(left, deck), WithMessage(right, deck));
            pair.Init(this, entries[index]);
        }
    }

    private string JoinMessages()
    {
        // Sorting by category name puts messages on one theme side by side, and as OrderBy is
        // stable they keep the order of passing within it. Passing a (Love), b (Career), c (Love)
        // gives b, a, c.
        var gathered = CollectDailyHoroscopeData.dailyHoroscopeMessages.OrderBy(entry => entry.Value, StringComparer.Ordinal);
        return $" {firstMessage} {string.Concat(gathered.Select(entry => $" {entry.Key}"))} {endMessage}";
    }
}
