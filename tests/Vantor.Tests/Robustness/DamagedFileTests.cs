using Playtest.Driving;

namespace Vantor.Tests.Robustness;

public enum Damage
{
    Empty,
    Truncated,
    Noise,
}

/// <summary>Every file that a played game has left in the data folder, damaged in turn.</summary>
public sealed class DamagedFileTests
{
    private const string SaveFile = "Save.dat";
    private const string DeviceIdKey = "Device.UniqueId";

    [Theory]
    [InlineData(Damage.Empty)]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.Noise)]
    public void The_game_starts_and_keeps_what_the_other_files_hold(Damage damage)
    {
        using var original = new SavedGame();
        Holdings before;
        using (var game = original.Launch(fromLevel: 4))
        {
            game.PlayLevel();
            before = Holdings.OfRunningGame();
        }

        var files = Directory.GetFiles(original.Root, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(original.Root, path), File.ReadAllBytes);
        Assert.Superset(new HashSet<string> { SaveFile, Preferences.FileName }, files.Keys.ToHashSet());

        Assert.All(files.Keys, victim =>
        {
            using var copy = new SavedGame();
            var spoiled = Spoil(files[victim], damage);
            foreach (var (name, bytes) in files)
                SafeFile.Write(Path.Combine(copy.Root, name), name == victim ? spoiled : bytes);

            using var game = copy.Launch();
            game.ReachHome();

            var after = Holdings.OfRunningGame();
            Assert.Equal(victim == SaveFile ? (0, 0) : before.Progress, after.Progress);
            Assert.Equal(victim != Preferences.FileName, before.DeviceId == after.DeviceId);
            if (victim is SaveFile or Preferences.FileName)
                Assert.Equal(spoiled, File.ReadAllBytes(Path.Combine(copy.Root, $"{victim}.damaged")));
        });
    }

    private static byte[] Spoil(byte[] bytes, Damage damage)
    {
        var dice = new Rng(bytes.Length);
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
