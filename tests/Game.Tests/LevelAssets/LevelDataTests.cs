/*
 * Checks the data a level and its services hand out: the points table read from the settings, the
 * level's two signs and ID, and the trail queue. Each test builds its own TestRun and loads it
 * first, so that the services exist, then changes settings or saved data and reads the result back
 * from the level or the data manager. No gates or items are laid, since nothing here depends on
 * the runner moving.
 */
using TamselGames;
using TamselGames.DataSystem;
using TamselGames.Framework;
using TamselGames.LevelSystem;
using TamselGames.Vantor;
using static Game.Tests.LevelAssets.TestRun;

namespace Game.Tests.LevelAssets;

public sealed class LevelDataTests
{
    /// <summary>
    /// An entry for the current level, 3, beats one for -1, and the first of two equal matches
    /// counts, so the first row gives 2 rather than 1 or 20. An entry without a level does not pass
    /// for -1, and another level's entry serves when neither match exists. Empty or missing tables
    /// and absent points give 20 in silence, while malformed or out-of-range input gives 20 and a
    /// complaint.
    /// </summary>
    [Theory]
    [InlineData("""[{"level":-1,"positiveGatePoint":1},{"level":3,"positiveGatePoint":2},{"level":3}]""", 2, 0)]
    [InlineData("""[{"positiveGatePoint":1},{"level":-1,"positiveGatePoint":2,"other":9}]""", 2, 0)]
    [InlineData("""[null,{"level":5,"positiveGatePoint":1}]""", 1, 0)]
    [InlineData("""[{"level":3}]""", 20, 0)]
    [InlineData("""[{"value":{"value":1}}]""", 20, 0)]
    [InlineData("[]", 20, 0)]
    [InlineData("", 20, 0)]
    [InlineData(null, 20, 0)]
    [InlineData("[{", 20, 1)]
    [InlineData("""{"level":3}""", 20, 1)]
    [InlineData("""[{"level":3,"positiveGatePoint":"7"}]""", 7, 0)]
    [InlineData("""[{"level":3,"positiveGatePoint":"NaN"}]""", 20, 1)]
    [InlineData("""[{"level":-1},{"level":3,"negativePoolPoint":"-Infinity"}]""", 20, 1)]
    [InlineData("""[{"level":3,"positiveGatePoint":1e39}]""", 20, 1)]
    [InlineData("""[{"level":2147483648,"positiveGatePoint":1}]""", 20, 1)]
    [InlineData("""[{"level":3,"positiveGatePoint":{"value":1}}]""", 20, 1)]
    [InlineData("""[{"level":3,"positiveGatePoint":true}]""", 20, 1)]
    [InlineData("""[{"level":"three","positiveGatePoint":1}]""", 20, 1)]
    [InlineData("\"Infinity\"", 20, 1)]
    public void Points_come_from_the_best_entry_of_the_table(string? table, float gatePoints, int complaints)
    {
        using var run = new TestRun();
        run.Load();
        Tamsel.Require<LevelService>().CurrentLevelNumber = 3;
        TamselFramework.Settings.vantorPointsDatas = table;
        Assert.Equal(gatePoints, run.Level.VantorPointsDataSet.positiveGatePoint);
        // The second read must give the same points without logging again, or the count below
        // would be 2.
        Assert.Equal(gatePoints, run.Level.VantorPointsDataSet.positiveGatePoint);
        Assert.Equal(complaints, run.Host.CountLogged("points table"));
    }

    [Fact]
    public void A_table_as_long_as_a_megabyte_of_text_is_read_or_refused_without_harm()
    {
        using var run = new TestRun();
        run.Load();
        // 1 << 20 nines are 1,048,576 digits, far above the largest float, so the default and one
        // complaint are expected.
        TamselFramework.Settings.vantorPointsDatas = $"[{{\"level\":-1,\"positiveGatePoint\":\"{new string('9', 1 << 20)}\"}}]";
        Assert.Equal(20, run.Level.VantorPointsDataSet.positiveGatePoint);
        Assert.Equal(1, run.Host.CountLogged("points table"));
    }

    /// <summary>
    /// Forcing applies at number 7 only, so the row with 8 keeps the level's own pair. Aries has an
    /// entry and gets Libra from it, Cancer's entry lists no partners and gets Aquarius, and Pisces
    /// has no entry and keeps Virgo. The name is matched by case, so "aries" gives Default.
    /// </summary>
    [Theory]
    [InlineData("Aries", 7, ZodiacType.Aries, ZodiacType.Libra)]
    [InlineData("Aries", 8, First, Second)]
    [InlineData("Cancer", 7, ZodiacType.Cancer, ZodiacType.Aquarius)]
    [InlineData("Pisces", 7, ZodiacType.Pisces, Second)]
    [InlineData("aries", 7, ZodiacType.Default, Second)]
    public void A_forced_target_replaces_the_levels_signs(string chosen, int number, ZodiacType first, ZodiacType second)
    {
        using var run = new TestRun();
        run.Load();
        run.Handler.DataManager.zodiacVsZodiacScriptables =
        [
            new() { firstZodiac = ZodiacType.Aries, secondZodiacs = [ZodiacType.Leo, ZodiacType.Libra, ZodiacType.Gemini] },
            new() { firstZodiac = ZodiacType.Cancer },
        ];
        TamselFramework.Settings.isTargetZodiacForcedLevel = 7;
        Tamsel.Require<LevelService>().CurrentLevelNumber = number;
        var saved = Tamsel.Require<DataService>();
        (saved.SelectedZodiac, saved.IsZodiacSelected) = (chosen, true);
        Assert.Equal((first, second), (run.Level.FirstZodiac, run.Level.SecondZodiac));

        // The ID is built from the level's own signs and scene, even while a forced pair is being
        // reported.
        run.Level.UpdateLevelID();
        Assert.Equal("level_leo_virgo_level12", run.Level.ID);
    }

    [Fact]
    public void The_trail_queue_turns_over_and_refills_from_an_untouched_list()
    {
        using var run = new TestRun();
        run.Load();
        var data = run.Handler.DataManager;
        data.AddToTrailList("k1");
        // k1 has gone to the back, so the key leaving from the front is k2.
        data.RemoveAtTrailList();
        Assert.Equal(["k3", "k1"], data.TrailList);

        // Two keys are left for three claims, so the last claim comes after both are gone. Init
        // then refills the queue from trailKeys, and one more claim takes k1 off the queue but not
        // off trailKeys.
        for (var claim = 0; claim < 3; claim++)
            data.RemoveAtTrailList();
        data.Init(run.Handler);
        data.RemoveAtTrailList();
        Assert.Equal(["k2", "k3"], data.TrailList);
        Assert.Equal(["k1", "k2", "k3"], data.trailKeys);
        Assert.True(data.IsAllParticleTaken && Tamsel.Require<DataService>().IsAllTrailTaken);
    }
}
