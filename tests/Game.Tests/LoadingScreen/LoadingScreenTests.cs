/*
 * Tests the loading screen as a whole and the progress calculation behind such a bar. The first
 * test builds a loading scene, records the bar on every frame until the fade begins, then checks
 * when the scene goes and what remains open. The second feeds LoadProgress a list of tallies by
 * hand, without a host.
 */
using Engine.UI;
using Platform;
using Platform.Web;
using TamselGames.Framework;
using TamselGames.LoadingScreen;

namespace Game.Tests;

public sealed class LoadingScreenTests
{
    [Fact]
    public void The_bar_follows_the_start_up_and_the_screen_leaves_once_the_game_is_there()
    {
        using var host = new TestHost();
        Facilities.Provide<IWebTransport>(new OfflineTransport());
        // The game's scene brings a level, so the load takes two steps.
        Scenes.Register("Game", () => Scenes.LoadAsync("Level"));
        Scenes.Register("Level", () => { });
        // Held outside the scene so that both can still be read after it has been unloaded.
        var (filler, group) = (new Image(), new CanvasGroup());
        var first = host.Load(() =>
        {
            FrameworkRoot.Build(new());
            var screen = RectTransform.Create("Loading").Owner;
            screen.Add(group);
            screen.Add(new LoadingSceneHandler { sceneToLoad = "Game" });
            screen.Add(new ProgressBar { filler = screen.Add(filler) });
        });

        List<float> fills = [];
        host.RunUntil(() =>
        {
            // Runs on every frame: the game's scene may not be open before the framework is ready.
            Assert.True(TamselFramework.IsReady() || Scenes.FindOpen("Game") is null);
            fills.Add(filler.FillAmount);
            return group.Alpha < 1;
        });
        Assert.NotNull(Scenes.FindOpen("Game"));
        // The fade has begun, and the loading scene must still be there after 0.4 seconds and gone
        // by 0.6.
        host.Run(0.4f);
        Assert.True(first.IsLoaded);
        host.Run(0.2f);

        // Equal to its own sorted copy means that the bar never went back.
        Assert.Equal(fills.Order(), fills);
        // A value between the two steps shows that the bar moved through the load rather than
        // jumping to its end.
        Assert.Contains(fills, fill => fill is > 0.5f and < 0.8f);
        Assert.Equal(0.8f, filler.FillAmount);
        Assert.Equal(["Game", "Level"], Scenes.Open.Select(scene => scene.Name));
        Assert.True(TamselFramework.IsReady());
    }

    [Fact]
    public void Load_progress_counts_the_work_left_at_its_start_and_what_comes_later_and_never_falls()
    {
        // Asked, done: two things were under way when it started, one of them already half reported.
        (long, long)[] tallies = [(4, 2), (4, 3), (8, 3), (8, 6), (9, 6), (9, 9), (9, 9)];
        // Shares count from the first tally, so the third would be (3 - 2) / (8 - 2) = 1/6 and is
        // held at 0.5. The fourth is 4/6, the fifth would fall to 4/7 and is held, and the sixth
        // is 7/7.
        float[] expected = [0, 0.5f, 0.5f, 4 / 6f, 4 / 6f, 1, 1];
        var now = tallies[0];
        var progress = new LoadProgress(() => new Tally(now.Item1, now.Item2));

        List<float> shares = [];
        foreach (var tally in tallies)
        {
            now = tally;
            shares.Add(progress.Share);
        }

        Assert.Equal(expected, shares);
        Assert.True(progress.IsDone);
        // With nothing left at the start the division would be 0 by 0, and the share has to be 1.
        Assert.Equal(1, new LoadProgress(() => new Tally(3, 3)).Share);
    }
}
