using Content.Screens;
using Content.Screens.Hints;
using Content.Screens.Kit;
using Content.Screens.Loading;
using TamselGames;
using TamselGames.DeveloperTools;
using TamselGames.PanelSystem;
using TamselGames.SceneSystem;

namespace Content;

/// <summary>What has to outlive the game scene: the service that reloads it, the cover, the demo finger.</summary>
internal static class PermanentScene
{
    public static void Build()
    {
        var panels = Pieces.NewCanvas("Panels", CanvasOrder.Cover);
        panels.Owner.Add(new PanelService { panelPrefabs = [Template.Of(Notice.Build)] });
        LoadingCover.Build(panels);

        new SceneObject("Scenes").Add<SceneService>();
        new SceneObject("Optimization").Add<OptimizationService>();
        new SceneObject("Safe area simulation").Add<SafeAreaEditorSimulation>();
        DemoFinger.Build();
    }
}
