/*
 * Checks how daily messages are dealt to a pair of gates and which are remembered as used. Dealer
 * sets up a level and returns a function; each call initializes the manager again and reads both
 * gates. The history lives in DataService as keys made of category and index, such as love_2, and
 * carries over from one call to the next.
 */
using Engine.Rendering;
using TamselGames;
using TamselGames.DataSystem;
using TamselGames.Vantor;

namespace Game.Tests.LevelAssets;

public sealed class DailyMessageTests
{
    /// <summary>
    /// A single message means this category runs out at every draw, yet frame_0 is expected in the
    /// history just once.
    /// </summary>
    private static readonly DailyHoroscopeCategory Frame = new("frame", ["Hello"]);

    private static List<string> SavedKeys => Tamsel.Require<DataService>().UsedDailyHoroscopeMessages;

    [Fact]
    public void No_message_comes_again_until_its_category_has_run_out()
    {
        using var run = new TestRun();
        var deal = Dealer(
            run, new("Love", new("love", ["a", "b", "c"])), new("Fixed", Frame) { selectedDailyHoroscopeMessage = "mine" });

        List<(string Left, string Right)> days = [deal(), deal(), deal()];
        // The draw order is not fixed, so the days are sorted before comparing. The selected
        // "mine" replaces a draw on the right.
        Assert.Equal([("a", "mine"), ("b", "mine"), ("c", "mine")], days.Order());
        Assert.Equal(["frame_0", "love_0", "love_1", "love_2"], SavedKeys.Order());

        // With love used up, its keys are cleared and the new draw is recorded alone: "b" gives
        // 'b' - 'a' = 1, hence love_1.
        var fourth = deal().Left;
        Assert.Equal(["frame_0", $"love_{fourth[0] - 'a'}"], SavedKeys.Order());
    }

    [Fact]
    public void A_side_that_finds_its_category_empty_draws_from_all_of_it()
    {
        using var run = new TestRun();
        DailyHoroscopeCategory love = new("love", ["a", "b", "c"]);
        var deal = Dealer(run, new("Left", love), new("Right", love));
        deal();

        // The first day used two of the three messages, so one side takes the last and the other
        // finds none. All three keys remain afterwards: the history is not cleared in the middle
        // of a day.
        var (left, right) = deal();

        Assert.Subset(love.dailyHoroscopeMessages.ToHashSet(), new HashSet<string> { left, right });
        Assert.Equal(["frame_0", "love_0", "love_1", "love_2"], SavedKeys.Order());
    }

    [Fact]
    public void One_level_number_and_one_history_give_one_run_and_leave_the_generator_alone()
    {
        using var run = new TestRun();
        var deal = Dealer(run, new("Love", new("love", [.. Enumerable.Range(0, 99).Select(i => $"{i}")])), new("Blank", null));
        var first = deal();

        // Emptying the history restores the first day's conditions, while the changed generator
        // state shows that the draw neither reads nor moves Rng.Shared.
        Tamsel.Require<DataService>().UsedDailyHoroscopeMessages = [];
        Rng.Shared.State = 77;

        Assert.Equal((first.Left, ""), deal());
        Assert.Equal(77UL, Rng.Shared.State);
    }

    /// <summary>Answers a function that sets a new day's run up, with one gate pair, and tells its two messages.</summary>
    private static Func<(string Left, string Right)> Dealer(
        TestRun run, DailyHoroscopeGateItem left, DailyHoroscopeGateItem right)
    {
        run.Load();
        DailyHoroscopeGate Gate() =>
            run.Host.Add(new DailyHoroscopeGate { scriptable = new(default, default, default, default) });
        var pair = run.Items.Add(new DailyHoroscopeGateParent { gates = [Gate(), Gate()], transparentMaterial = Material.Toon });
        // Needs the handler from the load above, and comes after the gate pair has been placed.
        run.Handler.ItemService.DailyHoroscopeLevelInit(run.Handler);
        var manager = run.Host.Add(new DailyHoroscopeDataManager
        {
            dailyHoroscopeGateInfoList =
            [
                new()
                {
                    firstMessage = Frame,
                    endMessage = Frame,
                    dailyHoroscopeExtraMessages = new([]),
                    allLeftAndRightDailyHoroscopeGate = [new(left, right)],
                },
            ],
        });
        return () =>
        {
            manager.Init(run.Handler);
            return (pair.GetLeftGate().GateDailyHoroscopeMessage, pair.GetRightGate().GateDailyHoroscopeMessage);
        };
    }
}
