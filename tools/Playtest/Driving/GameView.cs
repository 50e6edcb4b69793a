using Engine.Input;
using Engine.UI;
using TamselGames;
using TamselGames.CurrencySystem;
using TamselGames.GameSystem;
using TamselGames.PanelSystem;
using TamselGames.PopupSystem;
using TamselGames.SaveSystem;
using TamselGames.Vantor;

namespace Playtest.Driving;

/// <summary>What can be seen of the running game. Looking changes nothing: no service is started by it.</summary>
public static class GameView
{
    public const string LevelNumberKey = "Tamsel.LevelService.CurrentLevelNumber";
    public const string WalletKey = $"Tamsel.CurrencyService.Currencies.{CurrencyService.GemKey}";

    private static VantorLevelHandler? level;

    static GameView() => HostState.OnReset(() => level = null);

    public static GameState? State => Tamsel.FindRegistered<GameService>()?.CurrentGameState;

    public static int LevelNumber => SaveService.Get(LevelNumberKey, 0);

    public static double Wallet => SaveService.Get(WalletKey, 0d);

    /// <summary>The level that is loaded and set up.</summary>
    public static VantorLevelHandler? Level =>
        (level = level.OrNull() ?? Scenes.Find<VantorLevelHandler>()) is { IsInitialized: true } ? level : null;

    /// <summary>The home menu stands ready and nothing covers it.</summary>
    public static bool IsHome =>
        State == GameState.Ready && Level is not null && Panel<BasePopup>() is null && Panel<LoadingPanel>() is null
        && PlaySurfaceButton() is not null;

    /// <summary>The newest panel of that kind that is on the screen or on its way there.</summary>
    public static T? Panel<T>() where T : BasePanel =>
        Tamsel.FindRegistered<PanelService>()?.Panels.OfType<T>().LastOrDefault(panel => panel.IsVisible || panel.IsAppearing);

    public static Button? PlaySurfaceButton() => ScreenProbe.Buttons().FirstOrDefault(button => button.GetComponent<PlaySurface>() is not null);
}
