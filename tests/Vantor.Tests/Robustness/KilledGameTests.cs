using Playtest.Driving;

namespace Vantor.Tests.Robustness;

/// <summary>A game that ends without a word, as under <c>kill -9</c> or a power cut, started again from what it left behind.</summary>
public sealed class KilledGameTests
{
    private const string Draft = ".tmp";

    /// <summary>Journals, which grow all the time and keep their own promise, the lock, and drafts that are not yet stored.</summary>
    private static readonly string[] Unwatched = [".log", ".jsonl", ".lock", Draft];

    [Fact]
    public void A_kill_at_any_moment_leaves_a_save_that_loads()
    {
        using var original = new SavedGame();
        var moments = new List<TemporaryFolder>();
        try
        {
            using (var game = original.Launch(fromLevel: 4))
            {
                var lastSeen = "";
                game.FrameEnded += () =>
                {
                    var seen = Listing(original.Root);
                    if (seen != lastSeen)
                        moments.Add(KilledNow(original.Root));
                    lastSeen = seen;
                };

                for (var level = 0; level < 2; level++)
                {
                    game.PlayLevel();
                    Application.SetPaused(this, true);
                    game.Wait(1);
                    Application.SetPaused(this, false);
                }
            }

            Assert.InRange(moments.Count, 3, 200);
            var levels = moments.Select(moment =>
            {
                using var game = new GameDriver(new DriverOptions { Launch = new() { DataDirectory = moment.Path } });
                game.ReachHome();
                Assert.Empty(Directory.GetFiles(moment.Path, "*.damaged*", SearchOption.AllDirectories));
                return GameView.LevelNumber;
            }).ToList();

            Assert.Equal(levels.Order(), levels);
            Assert.Equal(6, levels[^1]);
        }
        finally
        {
            moments.ForEach(moment => moment.Dispose());
        }
    }

    /// <summary>What a kill would leave now, with a draft cut off beside every stored file, as if each were being written.</summary>
    private static TemporaryFolder KilledNow(string root)
    {
        var copy = new TemporaryFolder();
        var files = Directory.GetFiles(root, "*", SearchOption.AllDirectories);
        foreach (var file in files.Where(file => !file.EndsWith(".lock", StringComparison.Ordinal)))
        {
            var target = Path.Combine(copy.Path, Path.GetRelativePath(root, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            byte[] bytes;
            try
            {
                bytes = File.ReadAllBytes(file);
            }
            catch (IOException)
            {
                // A draft that a write off the main thread has just renamed, or a journal that is being written there.
                continue;
            }

            File.WriteAllBytes(target, bytes);
            if (!IsUnwatched(file))
                File.WriteAllBytes(target + Draft, bytes[..(bytes.Length / 2)]);
        }

        return copy;
    }

    /// <summary>The names, sizes and times of the stored files, which change when one is written.</summary>
    private static string Listing(string root) => string.Join('\n', Directory
        .GetFiles(root, "*", SearchOption.AllDirectories)
        .Where(file => !IsUnwatched(file))
        .Order(StringComparer.Ordinal)
        .Select(file => $"{file} {new FileInfo(file).Length} {File.GetLastWriteTimeUtc(file).Ticks}"));

    private static bool IsUnwatched(string file) => Unwatched.Any(ending => file.EndsWith(ending, StringComparison.Ordinal));
}
