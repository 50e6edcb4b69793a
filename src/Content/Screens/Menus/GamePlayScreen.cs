using Content.Art;
using Content.Screens.Kit;
using Engine.UI;
using TamselGames.GameSystem;
using TamselGames.MenuSystem;

namespace Content.Screens.Menus;

/// <summary>The menu over the run. It keeps to the top of the screen and, but for its switch, takes no touches.</summary>
internal static class GamePlayScreen
{
    public static GamePlayMenu Build(SceneElement canvas)
    {
        var screen = canvas.AddPanel("Gameplay");
        var edges = screen.AddSafeArea();
        var level = edges.AddLevelChip();
        var counter = edges.AddGemCounter();

        return screen.AsMenu(new GamePlayMenu
        {
            gameState = GameState.Playing,
            panels = [counter],
            disappearElements = [level.Owner],
            zodiacTargetPanel = AddOpenTarget(edges).Owner,
            chooseMoodElement = AddMoodHint(edges).Owner,
            trailToggleBehaviour = edges.AddTrailSwitch().TopRight(158, 256),
            holdToFlyGraphs = AddFlyingGuide(edges),
        });
    }

    /// <summary>Stands in for the target until the first gate has decided it.</summary>
    private static RectTransform AddOpenTarget(RectTransform screen)
    {
        var panel = screen.AddBox("Open target").Stretched();
        var (_, medallion) = panel.AddTargetBadge(SignArt.Rim);
        medallion.AddIcon(SignArt.Face, 140, Palette.Violet)
            .AddText("?", TextStyles.Heading.Sized(88), Palette.White).Pulsing(0.1f);
        panel.AddText("Pick a sign!", TextStyles.GoldHeadline.Sized(84)).Top(380).Pulsing(0.03f);
        return panel;
    }

    /// <summary>The menu slides it up into the level chip's place.</summary>
    private static Image AddMoodHint(RectTransform screen)
    {
        var hint = screen.AddChip(560, 110).Top(450, x: -60).Named("Mood hint").Scaled(0);
        hint.AddText("Pick what calls to you", TextStyles.Label.Sized(56), maxWidth: 500);
        return hint;
    }

    private static List<Graphic> AddFlyingGuide(RectTransform screen) =>
    [
        screen.AddText("Hold to fly!", TextStyles.GoldHeadline.Sized(110), Palette.White.WithAlpha(0)).Top(400).Pulsing(),
        screen.AddText("Land farther to win more", TextStyles.LabelOverScenery.Sized(50), Palette.White.WithAlpha(0)).Top(510),
    ];
}
