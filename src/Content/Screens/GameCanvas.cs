using Content.Screens.Kit;
using Engine.UI;
using TamselGames.Components;

namespace Content.Screens;

/// <summary>The root canvases of the game scene and its levels, which all lie in one plane before the interface camera.</summary>
public static class GameCanvas
{
    public static SceneObject Create(string name, int sortingOrder) =>
        Pieces.NewCanvas(name, sortingOrder, CanvasSpace.Camera).Owner.With(root => root.Add<CanvasCameraHandler>());
}
