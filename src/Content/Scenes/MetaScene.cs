/*
 * Builds the screen outside the levels from a dusk sky, a turning zodiac wheel and a swaying moon,
 * with one button that leads back to the game scene.
 */
using Content.Art;
using Content.Screens;
using Content.Screens.Kit;
using TamselGames;
using TamselGames.SceneSystem;

namespace Content;

/// <summary>The place outside the levels: a view of the sky, and the way back.</summary>
internal static class MetaScene
{
    public static void Build()
    {
        var screen = GameCanvas.Create("Meta", CanvasOrder.Meta);
        screen.Add<SceneActivationHandler>();
        screen.AddDuskSky();
        screen.AddText("Stargazing", TextStyles.Headline).Top(330);
        screen.AddImage(SkyArt.ZodiacWheel).Top(960).Spinning(-3);
        screen.AddImage(SkyArt.Moon).Top(960).Swaying(0, 10, period: 5);
        screen.AddPrimaryButton("Back to the run", 720).Top(1620).OnTap(Leave);
    }

    private static void Leave()
    {
        var scenes = Tamsel.Require<SceneService>();
        // Cleared before the load is requested, so that the service no longer has the meta scene
        // marked as wanted.
        scenes.ShouldLoadMetaScene = false;
        scenes.LoadGameScene(showAds: false);
    }
}
