using Content.Effects;
using Platform.Consent;
using Playtest.Driving;
using Playtest.Pilot;
using TamselGames;
using TamselGames.GameSystem;
using TamselGames.MusicSystem;
using TamselGames.PopupSystem;
using TamselGames.Vantor;
using static Vantor.Tests.Playing;

namespace Vantor.Tests.Robustness;

/// <summary>A game that ends without a word, as under <c>kill -9</c> or a power cut, started again from what it left behind.</summary>
public sealed class KilledGameTests
{
    private const string Draft = ".tmp";

    /// <summary>The level before the first that carries a trail key.</summary>
    private const int LevelBeforeTrail = 3;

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

    /// <summary>
    /// The moments after which the game stores what the player has just done, each followed by a kill, in one session that
    /// is long enough to lose it all. Every killed game is started again and must hold what that moment changed.
    /// </summary>
    [Fact]
    public void A_kill_right_after_each_save_point_keeps_what_the_player_had_just_done()
    {
        using var original = new SavedGame();
        List<(string Moment, TemporaryFolder Folder, Func<bool> Holds)> kills = [];
        try
        {
            using (var game = original.Launch(fromLevel: LevelBeforeTrail))
            {
                void KillNow(string moment, Func<bool> holds) => kills.Add((moment, KilledNow(original.Root), holds));

                // Not the first sign, which a relaunch that asks again would be given.
                game.Reach<ChoicePopup>();
                game.Touch.Drag(Screen.Size * new Vector2(0.7f, 0.55f), Screen.Size * new Vector2(0.3f, 0.55f), frames: 40);
                game.Host.Run(1.5f);
                game.Touch.Tap("That’s me!");
                var sign = Data.SelectedZodiac;
                Assert.NotEqual("Aries", sign);
                KillNow("a sign chosen", () => Data.SelectedZodiac == sign);

                game.ReachHome();
                Tap(game, "Settings", "Music switch", "Close");
                KillNow("a switch moved", () => !Tamsel.Require<MusicService>().IsMusicEnabled);

                Assert.Contains('1', Preferences.GetString(TcfKeys.PurposeConsents));
                Tap(game, "Settings", "Privacy options", "Refuse all");
                KillNow("the privacy answer changed", () => !Preferences.GetString(TcfKeys.PurposeConsents).Contains('1'));
                Tap(game, "Close");

                game.Options = game.Options with { Style = PilotStyle.Wrong, Ads = AdChoice.Refuse };
                game.PlayUntil(() => GameView.State == GameState.Failed);
                KillNow("a level failed", () => (GameView.LevelNumber, Data.IsNewUser) == (LevelBeforeTrail, false));
                game.PlayUntil(() => GameView.State == GameState.Skipped);
                KillNow("a level skipped", () => GameView.LevelNumber == LevelBeforeTrail + 1);

                game.Options = game.Options with { Style = PilotStyle.Best, Ads = AdChoice.Watch };
                game.PlayUntil(() => GameView.State == GameState.Won);
                KillNow("a level won", () => GameView.LevelNumber == LevelBeforeTrail + 2);
                game.PlayUntil(() => Data.PermanentObject != "");
                var trail = Data.PermanentObject;
                Assert.Equal(TrailLooks.All[0].Id, trail);
                KillNow("a trail claimed", () => (Data.PermanentObject, Data.TrailCollectedCount) == (trail, 1));
                game.PlayUntil(() => Data.CollectedPointsV2 > 0);
                var wallet = GameView.Wallet;
                Assert.True(wallet > 0);
                KillNow("the won gems paid", () => GameView.Wallet == wallet);

                game.TakeDailyOffer();
                game.PlayUntil(() => GameView.State == GameState.Won);
                KillNow(
                    "a daily run won",
                    () => (GameView.LevelNumber, Data.GetDailyHoroscopeState(sign)) == (LevelBeforeTrail + 2, false));

                game.PlayUntil(() => GameView.State == GameState.Playing);
                Assert.True(Data.IsTrailOn);
                Tap(game, "Trail");
                KillNow("the trail switched off in a run", () => !Data.IsTrailOn);
            }

            var lost = kills.Where(kill =>
            {
                using var game = new GameDriver(new DriverOptions { Launch = new() { DataDirectory = kill.Folder.Path } });
                game.ReachHome();
                return !kill.Holds();
            }).Select(kill => kill.Moment).ToList();
            Assert.True(lost.Count == 0, $"Lost: {string.Join(", ", lost)}");
        }
        finally
        {
            kills.ForEach(kill => kill.Folder.Dispose());
        }
    }

    private static void Tap(GameDriver game, params string[] captions)
    {
        foreach (var caption in captions)
        {
            game.Touch.Tap(caption);
            game.Host.Run(1);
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
