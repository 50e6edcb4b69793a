/*
 * Creates camera-space root canvases, each with a Receding component whose condition compares the
 * canvas's own order with that of the topmost scrim. That order is worked out from the current
 * dialog and the registered panels whenever the condition is evaluated.
 */
using Content.Screens.Kit;
using Engine.UI;
using Platform.Dialogs;
using TamselGames;
using TamselGames.Components;
using TamselGames.MenuSystem;
using TamselGames.PanelSystem;
using TamselGames.PopupSystem;

namespace Content.Screens;

/// <summary>The root canvases of the game scene and its levels, which all lie in one plane before the interface camera.</summary>
public static class GameCanvas
{
    public static SceneObject Create(string name, int sortingOrder)
    {
        var root = Pieces.NewCanvas(name, sortingOrder, CanvasSpace.Camera).Owner;
        root.Add<CanvasCameraHandler>();
        // Strictly below: under a popup (40), Menus (10) and Meta (30) qualify, but Popups itself
        // does not.
        root.Add(new Receding(() => sortingOrder < OrderOfTopScrim()));
        return root;
    }

    private static int OrderOfTopScrim()
    {
        if (SystemDialogs.Current is not null)
            return int.MaxValue;

        // With no panel service or no scrim this value stays, and no canvas order is below it.
        var order = int.MinValue;
        var panels = Tamsel.FindRegistered<PanelService>()?.Panels;
        for (var index = 0; index < panels?.Count; index++)
        {
            // A panel on its way out stops counting even while it is still visible.
            if (panels[index] is BasePanel { IsDisappearing: false } panel && (panel.IsVisible || panel.IsAppearing))
                order = Math.Max(order, OrderOfScrim(panel));
        }

        return order;
    }

    private static int OrderOfScrim(BasePanel panel) => panel switch
    {
        BasePopup and not TransitionPopup => CanvasOrder.Popups,
        GameWonMenu or GameFailMenu or PauseMenu => CanvasOrder.Menus,
        _ => int.MinValue,
    };
}
