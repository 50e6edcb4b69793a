using TamselGames.MenuSystem;

namespace TamselGames.Vantor;

/// <summary>A place where a run ends as won, and from which the popups lead on to the won menu.</summary>
public abstract class WinningTrigger : RunnerTrigger
{
    private const float CelebrationSeconds = 1.5f;

    /// <summary>The gems that the won menu pays out.</summary>
    protected abstract int Reward { get; }

    /// <summary>The runner that has entered.</summary>
    protected Player? Runner { get; set; }

    public void OnCompatibilityPopupClosed()
    {
        var menus = Tamsel.Require<MenuService>();
        menus.Get<GameWonMenu>()?.Init(Reward);
        menus.Show<GameWonMenu>();
    }

    /// <summary>Wins the level and leaves the runner a moment to celebrate.</summary>
    protected Task WinAsync(Player player)
    {
        player.VantorLevelHandler.WinGame();
        return Tasks.Delay(CelebrationSeconds, Lifetime);
    }

    /// <summary>The popups between the win, or its ad, and the won menu.</summary>
    public void ManagePopupOrder() => OnCompatibilityPopupClosed();
}
