/*
 * Plays a game through the daily run and several levels, then compares the types in its save file
 * with the declared keys. A second launch on the same folder must read that save without a
 * complaint in the log or a file set aside as damaged.
 */
using Playtest.Driving;
using TamselGames.DataSystem;
using TamselGames.Vantor;
using TamselGames.SaveSystem;
using static Vantor.Tests.Playing;

namespace Vantor.Tests.Robustness;

/// <summary>The save store judges what it reads by the keys that it knows, so a key that the game saves must be known.</summary>
public sealed class SavedKeyTests
{
    [Fact]
    public void Every_key_that_a_played_game_saves_is_declared_with_its_type_and_reads_back_without_a_word()
    {
        using var saved = new SavedGame();
        // The block ends the game before its save is read.
        using (var game = saved.Launch(fromLevel: 4))
        {
            game.ReachHome();
            game.TakeDailyOffer();
            game.Reach<DailyHoroscopeReportPopup>();
            game.ReachHome();
            for (var level = 0; level < 4; level++)
                game.PlayLevel();
        }

        var table = SaveFileReader.Read(File.ReadAllBytes(Path.Combine(saved.Root, "Save.dat")));
        // An undeclared key yields a null type, which equals no real type; the key in the pair
        // names the culprit on failure.
        Assert.All(table, entry => Assert.Equal((entry.Key, SaveKeys.Find(entry.Key)?.Type), (entry.Key, entry.Value.GetType())));
        Assert.Contains($"Tamsel.DataService.{nameof(DataService.UsedDailyHoroscopeMessages)}", table.Keys);
        Assert.Contains($"Tamsel.DataService.{nameof(DataService.CollectedPointsV2)}", table.Keys);

        using (var game = saved.Launch())
            game.ReachHome();
        var log = File.ReadAllLines(Path.Combine(saved.Root, "logs", "latest.log"));
        Assert.DoesNotContain(log, line => line.Contains("Save: '", StringComparison.Ordinal));
        Assert.Empty(Directory.GetFiles(saved.Root, "*.damaged*"));
    }
}
