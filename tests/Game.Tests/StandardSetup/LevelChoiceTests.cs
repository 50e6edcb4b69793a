/*
 * Checks which level gets played: how a JSON definition selects from the pool, how level numbers
 * map to levels past the end of the set, and how a daily run is drawn. Levels are named by single
 * letters, so a whole selection reads as one string. Service builds a level service from such
 * letters, and Choose asks it for the level of a given number.
 */
using TamselGames.Framework;
using TamselGames.LevelSystem;
using TamselGames.SaveSystem;

namespace Game.Tests.StandardSetup;

public sealed class LevelChoiceTests
{
    /// <summary>
    /// In the first case the order is that of the definition, and repeated, unknown, empty and null
    /// entries drop out, leaving "ba". In the others nothing usable is left and the fallback "z" is
    /// taken. A single entry whose id is not a string spoils the whole list, even beside a valid
    /// "a".
    /// </summary>
    [Theory]
    [InlineData("""[{"id":"b","x":1},{"id":"a"},{"id":"b"},{"id":"x"},{},null]""", "ba", null)]
    [InlineData("default", "z", "not a valid JSON string")]
    [InlineData("""{"id":"a"}""", "z", "not a valid JSON string")]
    [InlineData("[]", "z", "Deserialized list is empty")]
    [InlineData("", "z", "Level json is null or empty!")]
    [InlineData("""[{"id":"x"}]""", "z", "There are no levels with IDs")]
    [InlineData("""[{"id":2},{"id":"a"}]""", "z", "not a valid JSON string")]
    [InlineData("""[{"id":{"id":"a"}}]""", "z", "not a valid JSON string")]
    public void The_definition_picks_from_the_pool_or_falls_back(string definition, string expected, string? complaint)
    {
        using var host = new TestHost();
        var setup = new DynamicLevelSetup { levelSetupJson = definition, levelPool = Levels("abc") };
        setup.fallbackList.AddLevel(new BaseLevel { id = "z" });

        Assert.Equal(expected, string.Concat(setup.LevelSet.Levels.Select(level => level.ID)));
        Assert.Equal(expected, string.Concat(setup.Copy().LevelSet.Levels.Select(level => level.ID)));
        // A message is expected once although both the setup and its copy were read, so the copy
        // must not report the problem again. Without an expected message there may be no complaint
        // at all.
        Assert.Equal(complaint is null ? 0 : 1, complaint is null ? host.Complaints.Count : host.CountLogged(complaint));

        DynamicLevelSetup.ForceLevelPool = true;
        // The switch also overrides a set that was already worked out, and hands over the pool
        // list itself.
        Assert.Same(setup.levelPool, setup.LevelSet.Levels);
    }

    /// <summary>
    /// Five levels wrap by remainder, so 7 gives index 2, "c". A negative number goes to the first
    /// level and does not wrap to the last.
    /// </summary>
    [Theory]
    [InlineData(-1, "a")]
    [InlineData(4, "e")]
    [InlineData(7, "c")]
    public void Without_repeatable_levels_the_set_starts_over(int number, string expected)
    {
        using var host = new TestHost();
        var service = Service(host, "abcde");
        Assert.Equal(expected, Choose(service, number));

        // The setting's default forces no level, also not a negative number.
        Assert.False(service.IsTargetZodiacForced);
    }

    [Fact]
    public void Past_the_last_level_each_round_plays_both_halves_of_the_repeatable_ones_in_a_seeded_order()
    {
        using var host = new TestHost();
        var service = Service(host, "abCDEfGHIJ");
        // Shuffling must use a generator of its own; a changed shared state would disturb the
        // other random draws in the game.
        var untouched = Rng.Shared.State;

        for (var round = 0; round < 3; round++)
        {
            // Seven of the ten levels may repeat, so the rounds start at numbers 10, 17 and 24.
            var played = string.Concat(Enumerable.Range(10 + round * 7, 7).Select(number => Choose(service, number)));
            var rng = new Rng(round * 17 + 23454);
            // One generator serves both halves, first "CDE" and then "GHIJ", so the order of the
            // two calls matters. A half is never mixed with the other.
            Assert.Equal(Shuffled("CDE", rng) + Shuffled("GHIJ", rng), played);
        }

        Assert.Equal(untouched, Rng.Shared.State);

        static string Shuffled(string ids, Rng rng)
        {
            var order = ids.ToCharArray();
            // Swaps a random earlier or equal place into the last open one, moving from the end to
            // the front. The expected order only matches if the draws have the same ranges in the
            // same order, for three letters 0 to 2 and then 0 to 1.
            for (var count = order.Length; count > 1; count--)
            {
                var drawn = rng.Range(0, count);
                (order[drawn], order[count - 1]) = (order[count - 1], order[drawn]);
            }

            return new string(order);
        }
    }

    [Fact]
    public void A_daily_run_is_drawn_by_the_level_number_and_used_up()
    {
        using var host = new TestHost();
        // Both values must be saved before the service is added, because it reads them as it
        // starts.
        SaveService.Set("Tamsel.LevelService.CurrentLevelNumber", 3);
        SaveService.Set("Tamsel.LevelService.WillPlayDailyHoroscope", true);
        var untouched = Rng.Shared.State;

        var service = Service(host, "abc", daily: "klmnopqrstuvw");

        // The thirteen daily levels are indexed by the first draw of a generator with a fixed
        // seed, so the same level number leads to the same daily level.
        Assert.Same(service.DailyHoroscopeList.Levels[new Rng(25350).Range(0, 13)], service.CurrentLevel);
        // Starting the service already uses up the daily run, before the level is finished.
        Assert.Equal((false, untouched), (service.WillPlayDailyHoroscope, Rng.Shared.State));
    }

    [Theory]
    [InlineData(0, "There are no level controllers!")]
    [InlineData(1, null)]
    [InlineData(2, "There are more than one level controller! Leave only one level controller on LevelService.")]
    public void A_level_loads_only_through_exactly_one_controller(int controllers, string? error)
    {
        using var host = new TestHost();
        TamselFramework.Settings.activeGameSetup = """[{"id":"a"}]""";
        var level = new PrefabLevel { id = "a", prefab = Template.Of(() => new SceneObject("Course")) };
        host.Load(() =>
        {
            var service = host.Add(new LevelService { dynamicLevelSetup = new() { levelPool = [level] } });
            for (var i = 0; i < controllers; i++)
                service.Owner.AddChild("Controller").Add<PrefabLevelController>();
        });

        // SingleOrDefault throws on a second complaint, so this also limits the errors to one.
        // With the wrong number of controllers the level's prefab must not be built.
        Assert.Equal(error, host.Complaints.SingleOrDefault());
        Assert.Equal(error is null, Scenes.FindNamed("Course") is not null);
    }

    /// <summary>
    /// The scene's part is its file name without folder and extension, in lower case and without
    /// blanks: "Levels/Level 3.scene" becomes "level3".
    /// </summary>
    [Fact]
    public void A_scene_level_is_reported_by_its_id_and_its_scene() =>
        Assert.Equal("Level_3_level3", new SceneLevel { id = "Level_3", scene = "Levels/Level 3.scene" }.DynamicID);

    /// <summary>One level for each letter; the capitals may repeat.</summary>
    private static List<BaseLevel> Levels(string ids) =>
        [.. ids.Select(id => new BaseLevel { id = $"{id}", canRepeat = char.IsUpper(id) })];

    /// <summary>
    /// The levels go in as the fallback list, which keeps them in the order of the letters without
    /// a JSON definition.
    /// </summary>
    private static LevelService Service(TestHost host, string ids, string daily = "") => host.Add(new LevelService
    {
        dynamicLevelSetup = new() { fallbackList = { data = { levels = Levels(ids) } } },
        dailyHoroscopeList = { levels = Levels(daily) },
    });

    private static string Choose(LevelService service, int number)
    {
        // The number has to be set first, since SetLevel picks the level that belongs to it.
        service.SetLevelIndex(number);
        service.SetLevel();
        return service.CurrentLevel!.ID;
    }
}
