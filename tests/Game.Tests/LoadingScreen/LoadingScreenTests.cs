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
        Scenes.Register("Game", () => { });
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
            Assert.True(TamselFramework.IsReady() || Scenes.FindOpen("Game") is null);
            fills.Add(filler.FillAmount);
            return group.Alpha < 1;
        });
        Assert.NotNull(Scenes.FindOpen("Game"));
        host.Run(0.4f);
        Assert.True(first.IsLoaded);
        host.Run(0.2f);

        Assert.Equal(fills.Order(), fills);
        Assert.Equal(0.5f, filler.FillAmount);
        Assert.Equal(["Game"], Scenes.Open.Select(scene => scene.Name));
        Assert.True(TamselFramework.IsReady());
    }
}
