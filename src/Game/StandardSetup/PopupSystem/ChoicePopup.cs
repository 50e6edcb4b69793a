/*
 * Handles the select and back buttons, which both end in the CROnClose routine. Selecting first
 * stores the sign; going back stores nothing. The routine rebuilds the level if its target is
 * forced, then hides the popup, and after a selection may open the daily horoscope popup.
 */
using TamselGames.DataSystem;
using TamselGames.Framework;
using TamselGames.LevelSystem;
using TamselGames.PanelSystem;
using TamselGames.SaveSystem;
using TamselGames.SceneSystem;
using TamselGames.Vantor;

namespace TamselGames.PopupSystem;

/// <summary>Lets the player choose their own sign.</summary>
public sealed class ChoicePopup : BasePopup
{
    private const float LeastReloadSeconds = 0.25f;

    public required ZodiacChoiceScroll zodiacChoiceScroll;

    /// <summary>
    /// Shared by both buttons and not reset, so only the first tap on either starts a closing
    /// routine.
    /// </summary>
    private bool isClicked;

    /// <summary>Saves the centred sign, and writes it at once when it is new, and closes.</summary>
    public void OnSelectButtonTap()
    {
        if (isClicked)
            return;

        isClicked = true;
        var data = Tamsel.Require<DataService>();
        var sign = zodiacChoiceScroll.CurrentZodiac.ToString();
        // The first test matters when no sign has been chosen yet: the stored text could equal the
        // new sign and would otherwise not be saved.
        if (!data.IsZodiacSelected || data.SelectedZodiac != sign)
        {
            data.SelectedZodiac = sign;
            SaveService.Write();
        }

        StartRoutine(CROnClose(isSelectedButtonClicked: true));
    }

    public void OnBackButtonTap()
    {
        if (isClicked)
            return;

        isClicked = true;
        StartRoutine(CROnClose(isSelectedButtonClicked: false));
    }

    protected override void PreDisappear() => Scenes.Find<DailyHoroscopeHandler>()?.CheckDailyButton();

    private IEnumerator<Wait> CROnClose(bool isSelectedButtonClicked)
    {
        var levels = Tamsel.Require<LevelService>();
        // The rebuild is waited for before Disappear, so the popup stays up until the level has
        // loaded.
        if (levels.IsTargetZodiacForced)
            yield return Wait.For(RebuildLevel(levels));

        Disappear();

        var data = Tamsel.Require<DataService>();
        if (isSelectedButtonClicked && data.GetDailyHoroscopeState(data.SelectedZodiac)
            && levels.CurrentLevelNumber >= TamselFramework.Settings.LevelsBeforeDailyHoroscopePopup)
        {
            Tamsel.GetService<PopupService>()?.Show<DailyHoroscopePopup>();
        }
    }

    // The level's target follows the saved sign here, so it is built again. Its cameras are away meanwhile.
    private static IEnumerator<Wait> RebuildLevel(LevelService levels)
    {
        var standIn = Tamsel.GetService<PanelService>()?.Get<LoadingPanel>()?.TempCamera?.Owner;
        levels.LoadLevel();
        standIn?.SetActive(true);
        // Comes before the loading check, so at least 0.25 seconds pass even if no scene is
        // reported as loading.
        yield return Wait.Seconds(LeastReloadSeconds);
        yield return Wait.While(Tamsel.Require<SceneService>().IsAnySceneLoading);
        standIn?.SetActive(false);
    }
}
