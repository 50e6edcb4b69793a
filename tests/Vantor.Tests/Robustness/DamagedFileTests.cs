/*
 * Plays a level to fill a data folder, then damages, edits or locks the files in it and launches
 * the game again. The tests compare what the new game holds with what the first one held, and
 * check that the bytes on disk are kept, either in place or in a copy named .damaged. Games are
 * closed before their files are read or changed, and locks are taken before the launch that has to
 * meet them.
 */
using Platform.Dialogs;
using Playtest.Driving;
using TamselGames.SaveSystem;

namespace Vantor.Tests.Robustness;

public enum Damage
{
    Empty,
    Truncated,
    /// <summary>
    /// Keeps the length of the file but replaces its bytes with random ones.
    /// </summary>
    Noise,
}

/// <summary>Every file that a played game has left in the data folder, damaged in turn.</summary>
public sealed class DamagedFileTests
{
    private const string SaveFile = "Save.dat";
    private const string DeviceIdKey = "Device.UniqueId";
    private const string SignKey = "Tamsel.DataService.SelectedZodiac";

    [Theory]
    [InlineData(Damage.Empty)]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.Noise)]
    public void The_game_starts_and_keeps_what_the_other_files_hold(Damage damage)
    {
        using var original = new SavedGame();
        var before = PlayOneLevel(original);

        var files = Directory.GetFiles(original.Root, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(original.Root, path), File.ReadAllBytes);
        // These two files have expectations of their own below, so the test would prove little if
        // the game had not written them.
        Assert.Superset(new HashSet<string> { SaveFile, Preferences.FileName }, files.Keys.ToHashSet());

        Assert.All(files.Keys, victim =>
        {
            // Each victim gets a fresh folder in which the other files are intact, so damage never
            // adds up.
            using var copy = new SavedGame();
            var spoiled = Spoil(files[victim], damage);
            foreach (var (name, bytes) in files)
                SafeFile.Write(Path.Combine(copy.Root, name), name == victim ? spoiled : bytes);

            using var game = copy.Launch();
            game.ReachHome();

            var after = Holdings.OfRunningGame();
            // Only a spoiled save costs the progress, which then starts again at level 0 with an
            // empty wallet.
            Assert.Equal(victim == SaveFile ? (0, 0) : before.Progress, after.Progress);
            // The device id is kept in the preferences, so it changes when they are the victim and
            // at no other time.
            Assert.Equal(victim != Preferences.FileName, before.DeviceId == after.DeviceId);
            if (victim is SaveFile or Preferences.FileName)
                Assert.Equal(spoiled, File.ReadAllBytes(Path.Combine(copy.Root, $"{victim}.damaged")));
        });
    }

    [Fact]
    public void Files_that_another_program_holds_at_the_start_are_left_as_they_are_and_the_game_plays_on()
    {
        using var saved = new SavedGame();
        var before = PlayOneLevel(saved);

        // The save has a store of its own; the journals only ever grow, and may lose lines that the disk refuses.
        var stored = Directory.GetFiles(saved.Root, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) is not (SaveFile or ".lock") && !path.Contains(".log", StringComparison.Ordinal)
                && !path.Contains(".jsonl", StringComparison.Ordinal))
            .ToDictionary(path => path, File.ReadAllBytes);
        Assert.Contains(Path.Combine(saved.Root, Preferences.FileName), stored.Keys);

        // ToList opens the files right here, before the launch, and the handles stay open until
        // the finally block.
        var holders = stored.Keys.Select(path => File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None)).ToList();
        try
        {
            using var game = saved.Launch();
            // Exactly one notice may be open, the one about the settings, since the save is not
            // among the held files.
            Assert.Equal([SaveNotices.SettingsUnreadable], SystemDialogs.Open.Select(notice => notice.Title));
            Assert.Contains(saved.Root, SystemDialogs.Open[0].Text, StringComparison.Ordinal);
            game.PlayLevel();
            Assert.NotNull(Preferences.ReadProblem);
        }
        finally
        {
            // The game is disposed at the end of the try block, so it also closes while the files
            // are held. The handles have to go before the files can be read below.
            holders.ForEach(holder => holder.Dispose());
        }

        Assert.All(stored, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
        Assert.Empty(Directory.GetFiles(saved.Root, "*.damaged*", SearchOption.AllDirectories));
        // With the files free again, the old device id shows that the launch in between did not
        // replace it for good.
        using (var game = saved.Launch())
        {
            game.ReachHome();
            Assert.Equal(before.DeviceId, Holdings.OfRunningGame().DeviceId);
        }
    }

    [Fact]
    public void A_save_that_holds_its_level_number_as_text_plays_on_and_keeps_the_rest()
    {
        using var saved = new SavedGame();
        (double Wallet, string Sign) before;
        using (var game = saved.Launch(fromLevel: 4))
        {
            game.PlayLevel();
            before = (GameView.Wallet, SaveService.Get(SignKey, ""));
        }

        var path = Path.Combine(saved.Root, SaveFile);
        var table = SaveFileReader.Read(File.ReadAllBytes(path));
        // The table goes back through the game's own writer, so the file is well formed and only
        // the type of this one value is wrong.
        table[GameView.LevelNumberKey] = "two";
        var hostile = SaveFileWriter.Write(table);
        File.WriteAllBytes(path, hostile);

        using (var game = saved.Launch())
        {
            game.PlayLevel();
            // The unreadable number counts as 0, and the level just played makes it 1. The sign
            // and the wallet carry on from the old save.
            Assert.Equal(1, GameView.LevelNumber);
            Assert.Equal(before.Sign, SaveService.Get(SignKey, "?"));
            Assert.InRange(GameView.Wallet, before.Wallet + 1, double.MaxValue);
        }

        Assert.Equal(hostile, File.ReadAllBytes($"{path}.damaged"));
        var log = File.ReadAllLines(Path.Combine(saved.Root, "logs", "latest.log"));
        // Single also fails if the same complaint is logged twice.
        Assert.Single(log, line => line.Contains($"Save: '{GameView.LevelNumberKey}'", StringComparison.Ordinal));
    }

    [Fact]
    public void A_save_that_another_program_holds_is_left_as_it_was_while_the_game_plays_from_the_start()
    {
        using var saved = new SavedGame();
        // Starting from 4 and playing one level leaves 5 in the save, the number that the last
        // launch must find.
        using (var game = saved.Launch(fromLevel: 4))
            game.PlayLevel();
        var path = Path.Combine(saved.Root, SaveFile);
        var bytes = File.ReadAllBytes(path);

        // As a backup tool or a virus scanner may hold it; on Linux a rename would still replace it.
        using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        using (var game = saved.Launch())
        {
            var notice = Assert.Single(SystemDialogs.Open);
            Assert.Contains(saved.Root, notice.Text, StringComparison.Ordinal);
            game.PlayLevel();
            // Pauses and resumes while the file is still held, so that whatever the game does then
            // falls under the byte check below too.
            Application.SetPaused(this, true);
            game.Wait(1);
            Application.SetPaused(this, false);
            // The held save cannot be read, so the game begins at level 0 and has reached 1.
            Assert.Equal((1, true), (GameView.LevelNumber, GameView.Wallet > 0));
        }

        Assert.Equal(bytes, File.ReadAllBytes(path));
        // The pattern would also match a .damaged copy or another leftover whose name starts with
        // Save.
        Assert.Equal([SaveFile], Directory.GetFileSystemEntries(saved.Root, "Save*").Select(Path.GetFileName));
        using (var game = saved.Launch())
        {
            game.ReachHome();
            Assert.Equal(5, GameView.LevelNumber);
        }
    }

    /// <summary>
    /// The holdings are read while the game still runs, since the return value is worked out before
    /// the game is disposed.
    /// </summary>
    private static Holdings PlayOneLevel(SavedGame saved)
    {
        using var game = saved.Launch(fromLevel: 4);
        game.PlayLevel();
        return Holdings.OfRunningGame();
    }

    private static byte[] Spoil(byte[] bytes, Damage damage)
    {
        // The seed is the file's length, so the same bytes are spoiled in the same way each time.
        var dice = new Rng(bytes.Length);
        // Halving rounds down: 101 bytes leave 50, and a single byte leaves none.
        return damage switch
        {
            Damage.Empty => [],
            Damage.Truncated => bytes[..(bytes.Length / 2)],
            _ => [.. bytes.Select(_ => (byte)dice.Range(0, 256))],
        };
    }

    private sealed record Holdings((int Level, double Wallet) Progress, string DeviceId)
    {
        public static Holdings OfRunningGame() =>
            new((GameView.LevelNumber, GameView.Wallet), Preferences.GetString(DeviceIdKey));
    }
}
