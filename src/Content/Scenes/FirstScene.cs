using Content.Models;
using Content.Screens;
using Content.Screens.Kit;
using Content.Screens.Loading;
using Content.Screens.Popups;
using Content.Sounds;
using Engine.Rendering;
using TamselGames.Framework;
using TamselGames.Framework.Popups;

namespace Content;

/// <summary>Starts the framework behind the loading screen, and goes away once the game is up.</summary>
internal static class FirstScene
{
    public static void Build()
    {
        Soundtrack.Prepare();
        LoadingScreen.Build(sceneToLoad: SceneCatalogue.Permanent);
        FrameworkRoot.Build(new TamselPopupHandler.Settings
        {
            transform = Pieces.NewCanvas("Framework popups", CanvasOrder.FrameworkPopups).Transform,
            popupTemplates = [Template.Of(UpdateScreen.Build)],
        });

        // The slowest picture of a level.
        Warmup.Request(Panorama.Texture);
    }
}
