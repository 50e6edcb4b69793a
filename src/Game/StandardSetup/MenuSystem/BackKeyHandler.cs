using Engine.Input;
using TamselGames.GameSystem;
using TamselGames.PanelSystem;
using TamselGames.PopupSystem;

namespace TamselGames.MenuSystem;

/// <summary>
/// The back key in the game scene, where the layer above the game has let it through. The topmost popup takes it and taps its
/// back or close button; else the menu does. During a run, that is the settings, which hold the run as they do when opened
/// from the home screen; the key closes them again, as any popup's. What has no way back takes the key and does nothing.
/// </summary>
public sealed class BackKeyHandler : Component
{
    protected override void OnUpdate()
    {
        if (!BackKey.Take() || Tamsel.FindRegistered<PanelService>()?.Panels is not { } panels)
            return;

        // Behind the cover a scene is being changed, and nothing on it is meant to be touched.
        if (panels.Any(panel => panel is LoadingPanel { IsVisible: true } or LoadingPanel { IsAppearing: true }))
            return;

        if (panels.LastOrDefault(panel => panel is BasePopup && IsOnShow(panel)) is BasePanel popup)
        {
            PressBack(popup);
        }
        else if (Tamsel.FindRegistered<MenuService>()?.CurrentMenu is BaseMenu menu)
        {
            if (menu is GamePlayMenu && Tamsel.FindRegistered<GameService>() is { IsGamePlaying: true })
                Tamsel.GetService<PopupService>()?.Show<SettingsPopup>();
            else if (IsOnShow(menu))
                PressBack(menu);
        }
    }

    // One on its way out is no longer there to answer.
    private static bool IsOnShow(IPanel panel) => (panel.IsVisible || panel.IsAppearing) && !panel.IsDisappearing;

    private static void PressBack(BasePanel panel)
    {
        foreach (var button in panel.backButtons)
        {
            if (BackKey.Press(button.Owner))
                return;
        }
    }
}
