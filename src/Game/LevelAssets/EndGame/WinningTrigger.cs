using TamselGames.Framework;
using TamselGames.MenuSystem;
using TamselGames.PopupSystem;

namespace TamselGames.Vantor;

/// <summary>A place where a run ends as won, and from which the popups lead on to the won menu.</summary>
public abstract class WinningTrigger : RunnerTrigger
{
    private const float CelebrationSeconds = 1.5f;

    /// <summary>The preview of the trail on offer.</summary>
    public PermanentRewardedTypeControllerBase? TypeControllerBase { get; private set; }

    /// <summary>The gems that the won menu pays out.</summary>
    protected abstract int Reward { get; }

    /// <summary>The runner that has entered.</summary>
    public Player? Runner { get; protected set; }

    public void OnCompatibilityPopupClosed()
    {
        if (Tamsel.GetService<MenuService>() is not { } menus)
            return;

        menus.Get<GameWonMenu>()?.Init(Reward);
        menus.Show<GameWonMenu>();
    }

    /// <summary>Tells the trail offer which end of the run to return to.</summary>
    protected abstract void IntroduceTo(PermanentRewardedObjectPopup offer);

    /// <summary>Wins the level and leaves the runner a moment to celebrate.</summary>
    protected Task WinAsync(Player player)
    {
        player.VantorLevelHandler.WinGame();
        return Tasks.Delay(CelebrationSeconds, Lifetime);
    }

    /// <summary>The popups between the win, or its ad, and the won menu.</summary>
    public void ManagePopupOrder()
    {
        if (Runner is { VantorLevelHandler.VantorLevel.HasPermanentRewardedObject: true })
        {
            CreateTypeController(TamselFramework.Settings.HasTrail);
            GetPermanentRewardedObjectPopup();
        }
        else
        {
            GetCompatibilityPopup();
        }
    }

    public void CreateTypeController(bool hasTrail)
    {
        var level = Runner?.VantorLevelHandler;
        TypeControllerBase = hasTrail ? level?.RenderController : level?.SpriteController;
        TypeControllerBase?.Activate(true);
        TypeControllerBase?.PrepareSelectedObject();
    }

    public void GetPermanentRewardedObjectPopup()
    {
        if (Runner is null || Tamsel.GetService<PopupService>()?.Create<PermanentRewardedObjectPopup>() is not { } offer)
        {
            GetCompatibilityPopup();
            return;
        }

        offer.Init(Runner, TamselFramework.Settings.HasTrail);
        IntroduceTo(offer);
        offer.SetImage((TypeControllerBase as PermanentRewardedSpriteController)?.GetSprite());
        offer.Appear();
    }

    public void GetCompatibilityPopup()
    {
        var target = Runner?.PlayerZodiacController.TargetZodiac ?? ZodiacType.Default;
        CompatibilityReportPopup.Open(target, OnCompatibilityPopupClosed);
    }
}
