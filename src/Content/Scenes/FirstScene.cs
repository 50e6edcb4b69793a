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
        var screen = LoadingScreen.Build();
        screen.Add(new AfterFirstFrame(() =>
        {
            Soundtrack.Prepare();
            LoadingScreen.Follow(screen, SceneCatalogue.Permanent);
            FrameworkRoot.Build(new TamselPopupHandler.Settings
            {
                transform = Pieces.NewCanvas("Framework popups", CanvasOrder.FrameworkPopups).Transform,
                popupTemplates = [Template.Of(UpdateScreen.Build)],
            });

            // The slowest picture of a level.
            Warmup.Request(Panorama.Texture);
        }));
    }

    /// <summary>
    /// Starting the framework and its container takes longer than the loading screen's first frame, so the player sees the
    /// screen first and the start-up begins once that frame is shown.
    /// </summary>
    private sealed class AfterFirstFrame(Action build) : Component
    {
        protected override void OnStart() => StartRoutine(BuildWhenShown());

        private IEnumerator<Wait> BuildWhenShown()
        {
            yield return Wait.EndOfFrame;
            Scenes.Build(Owner.Scene, build);
        }
    }
}
