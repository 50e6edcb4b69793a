/*
 * Plays the game at random for a set stretch of played time and reports how far it got. Play
 * launches an Enclosure, and GoOnFor then alternates spells of antics with a hand-over to a
 * sensible player. Antics shares the enclosure and the dice and is given Note to report through,
 * so the history gathers here while the level and gems gather in the enclosure.
 */
using Playtest.Driving;
using TamselGames.PopupSystem;

namespace Playtest.Monkey;

/// <summary>
/// One seed's mischief. Every few minutes, and at the end, a sensible player takes over and must get to the next level.
/// </summary>
public sealed class MonkeyRun
{
    private const int ActionsRemembered = 30;
    private const float ShortestSpellSeconds = 20;
    private const float LongestSpellSeconds = 300;

    private readonly Queue<string> lastActions = [];
    private readonly SortedSet<string> popups = new(StringComparer.Ordinal);
    private readonly Enclosure enclosure;
    private readonly Rng dice;
    private readonly Antics antics;
    private int actions;

    private MonkeyRun(Enclosure enclosure, int seed)
    {
        (this.enclosure, dice) = (enclosure, new Rng(seed));
        antics = new Antics(enclosure, dice, Note);
    }

    /// <summary>Without a data folder, a temporary one is used.</summary>
    /// <exception cref="MonkeyException">An exception escaped, the sensible player got stuck, or progress was lost.</exception>
    public static MonkeyReport Play(int seed, TimeSpan duration, string? dataFolder = null)
    {
        // Disposal runs in reverse order, so the game is shut before its temporary folder goes.
        using var temporary = dataFolder is null ? new TemporaryFolder() : null;
        using var enclosure = new Enclosure(dataFolder ?? temporary!.Path, seed);
        var run = new MonkeyRun(enclosure, seed);
        try
        {
            enclosure.Launch();
            var firstLevel = enclosure.LevelNumber;
            run.GoOnFor(duration);
            // Closing inside the try turns a failure on shutdown into a MonkeyException too. The
            // enclosure keeps its totals, and the second Dispose finds no game.
            enclosure.Dispose();
            var levels = enclosure.LevelNumber - firstLevel;
            return new(seed, levels, run.actions, enclosure.Launches, enclosure.Wallet, [.. run.popups]);
        }
        catch (Exception fault) when (fault is not LaunchException)
        {
            var history = string.Join('\n', run.lastActions);
            throw new MonkeyException($"Seed {seed} failed. The last actions:\n{history}\n{fault}", fault);
        }
    }

    private void GoOnFor(TimeSpan duration)
    {
        while (enclosure.Played < duration)
        {
            // With a duration of 600 s, a spell begun at 580 s and drawn as 100 s stops at 600 s,
            // yet the hand-over still follows, so a run can outlast its duration.
            var spellEnd = enclosure.Played + TimeSpan.FromSeconds(dice.Range(ShortestSpellSeconds, LongestSpellSeconds));
            while (enclosure.Played < spellEnd && enclosure.Played < duration)
                antics.DoOne();

            antics.HandOver();
        }
    }

    private void Note(string action)
    {
        var popup = GameView.Panel<BasePopup>()?.GetType().Name;
        if (popup is not null)
            popups.Add(popup);

        actions++;
        var screen = popup ?? $"{GameView.State}";
        lastActions.Enqueue($@"  {enclosure.Played:hh\:mm\:ss\.ff} level {enclosure.LevelNumber}, {screen}: {action}");
        // The 31st action drops the first from the history, while the count goes on.
        if (lastActions.Count > ActionsRemembered)
            lastActions.Dequeue();
    }
}
