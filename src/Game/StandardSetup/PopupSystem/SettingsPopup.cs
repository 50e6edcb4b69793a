using TamselGames.Buttons;
using TamselGames.Framework;
using TamselGames.GameSystem;

namespace TamselGames.PopupSystem;

/// <summary>Holds the player's switches and the privacy options. The run stands still while it is open.</summary>
public sealed class SettingsPopup : BasePopup
{
    /// <summary>Opens the privacy options; it shows only where they have to be offered.</summary>
    public required BaseButton tcfButton;

    private GameService Game => field ??= Tamsel.Require<GameService>();

    private SwitchesAtOpen Switches => field ??= new SwitchesAtOpen(this);

    /// <summary>Does nothing: consent is withdrawn in the privacy options.</summary>
    public void OnWithdrawConsentButtonPressed()
    {
    }

    protected override void Initialize()
    {
        base.Initialize();
        tcfButton.OnPointerClickEvent += static () => ShowPrivacyOptions().Forget();
    }

    protected override void PreAppear()
    {
        Game.OnGamePaused?.Invoke(true);
        tcfButton.SetActive(TamselFramework.IsOptionsDialogRequired());
        Switches.Opened();
    }

    protected override void PreDisappear() => Switches.Closing();

    protected override void PostDisappear()
    {
        base.PostDisappear();
        Game.OnGamePaused?.Invoke(false);
    }

    /// <summary>The answer is stored once it is given, not at the next pause or quit, which a crash may never reach.</summary>
    private static async Task ShowPrivacyOptions()
    {
        await TamselFramework.OnShowOptionsDialogButtonClicked();
        Preferences.Save();
    }
}
